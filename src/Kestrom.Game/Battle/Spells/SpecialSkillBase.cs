/*
 * Takes a skill button through waiting, ready and cast. It starts on cooldown; when that ends, a
 * click with enough gems calls StartSkill, which a subclass overrides to act at once or to begin
 * aiming. The subclass calls AfterReallyUseSkill once the skill is truly used, and that starts the
 * next wait and takes the price. Two separate locks apply: Interactable follows the cooldown and
 * the gems, while the click handler and the opacity are switched from outside through
 * AddListenerButton and RemoveListenerButton.
 */
namespace Kestrom.Game.Battle;

/// <summary>The button of a skill that the player casts for gems, and then waits for.</summary>
public class SpecialSkillBase : Component
{
    private const float BlockedOpacity = 0.5f, EffectHeight = 2.5f, EffectSeconds = 2;

    public Action<SpecialSkillBase>? OnActiveSpecialSkill;
    public Action<SpecialSkillBase>? OnDeactiveSpecialSkill;
    public required Label textName;
    public required Label textPrice;

    /// <summary>The damage dealt to, or the health restored to, each unit reached.</summary>
    public float Damage;

    public Template prefabEffect;

    private Button button = null!;
    private CoolDownComponent coolDown = null!;
    private Widget canvasGroup = null!;
    private bool isActiveSkill;

    /// <summary>Empty until the skill bar has set it, which is after the button is enabled.</summary>
    public SpecialSkillData? CurrentData { get; set; }

    /// <summary>The skill is being aimed.</summary>
    protected bool IsActiveSkill
    {
        get => isActiveSkill;
        // Sets the manager's shared flag as well, before the callback runs, so a listener already
        // finds both flags up to date.
        set
        {
            isActiveSkill = Manager.Instance.IsActiveSkillSpecial = value;
            (value ? OnActiveSpecialSkill : OnDeactiveSpecialSkill)?.Invoke(this);
        }
    }

    /// <summary>
    /// False without data, because OnEnabled refreshes the button before the skill bar has set
    /// CurrentData. A price of 30 is met by exactly 30 gems.
    /// </summary>
    private bool IsAffordable => CurrentData is not null && GameState.CurrentGems >= CurrentData.PriceGems;

    public void AddListenerButton()
    {
        // Assigned, not added, so repeated calls leave a single handler and one click casts once.
        button.Clicked = OnClick;
        canvasGroup.Opacity = 1;
    }

    public void RemoveListenerButton()
    {
        button.Clicked = null;
        canvasGroup.Opacity = BlockedOpacity;
    }

    public void SetName() => textName.Text = CurrentData!.name;

    public void SetTextPrice() => textPrice.SetNumber(CurrentData!.PriceGems);

    protected virtual void StartSkill() { }

    protected virtual void CreateEffect(SceneObject item, bool isCreateIntoParent, float timeToDestroy) =>
        Utils.CreateEffect(prefabEffect, item, Vector3.UnitY * EffectHeight, isCreateIntoParent, timeToDestroy);

    protected virtual void OnEndTimeCoolDown() => RefreshButton();

    protected void AfterReallyUseSkill()
    {
        // The wait starts before the gems are taken, so a refresh set off by the new gem count
        // finds the cooldown running and leaves the button disabled.
        coolDown.StartCoolDown();
        button.Interactable = false;
        GameState.CurrentGems -= CurrentData!.PriceGems;
    }

    protected void Hurt(List<CharacterBase> units) => Reach(units, unit => unit.healthComponent.SubHealth(Damage));

    protected void Heal(List<CharacterBase> units) => Reach(units, unit => unit.myHealth += Damage);

    protected override void OnCreated()
    {
        canvasGroup = button = Owner.Get<Button>();
        coolDown = Owner.Get<CoolDownComponent>();
    }

    protected override void OnEnabled()
    {
        GameState.OnGemsUpdate += OnGemsUpdate;
        RefreshButton();
    }

    /// <summary>
    /// The event is static and would otherwise go on calling this button, and keep it in memory,
    /// after it is gone.
    /// </summary>
    protected override void OnDisabled() => GameState.OnGemsUpdate -= OnGemsUpdate;

    protected override void OnStarted()
    {
        coolDown.OnEndTime = OnEndTimeCoolDown;
        coolDown.StartCoolDown();
        AddListenerButton();
        button.Interactable = false;
    }

    private void Reach(List<CharacterBase> units, Action<CharacterBase> act)
    {
        foreach (var unit in units)
        {
            act(unit);
            CreateEffect(unit.Owner, isCreateIntoParent: true, EffectSeconds);
        }
    }

    private void OnClick()
    {
        if (IsAffordable) StartSkill();
    }

    private void OnGemsUpdate(int gems) => RefreshButton();

    private void RefreshButton() => button.Interactable = !coolDown.IsCoolDowning && IsAffordable;
}
