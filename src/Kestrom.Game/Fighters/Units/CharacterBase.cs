namespace Kestrom.Game.Fighters;

/// <summary>A battle unit. It decides where to go and whom to hit; its agent walks it there and its ragdoll body follows.</summary>
public partial class CharacterBase : Component, ISided
{
    public Action? OnPlayerDead;

    /// <summary>Extra search radius on top of the record's.</summary>
    public float AreaPlus;

    /// <summary>Set on both units of a merge: the new one keeps the health it was given, the old one leaves it its slot.</summary>
    public bool IsUpgrade;

    public int Star;
    public OneCharacterData CurrentData = null!;
    public ETypeCharacterMove typeMove;
    public RagdollBase? currentRagdoll;

    /// <summary>Per blow against units, per second against buildings.</summary>
    public float damage;

    /// <summary>The last unit that stood in range to strike this one, and the gold which that unit's record earns for a kill.</summary>
    public CharacterBase? Killer;
    public int AddMoney;

    public bool IsNeedRemovedInListWhenDead;
    public bool isDead;
    public int myIdFrameCount;

    public NavAgent agent = null!;
    public Animator animator = null!;
    public HealthComponent healthComponent = null!;
    public EffectNormalComponent? effect;
    public FarmerGetFoodComponent? farmer;
    public EndAnimationComponent? endComponent;

    public ETypePlayer TypePlayer { get; set; }

    public bool IsEnemy { get; set; }

    public int MaxStar => CurrentData.prefabTroops.Length;

    public float myHealth
    {
        get => healthComponent.MyHealth;
        set => healthComponent.SetHealth(value);
    }

    public float StartHealth => healthComponent.StartHealth;

    /// <summary>Merged units are larger, and so stop farther away.</summary>
    public float rivalStopDistance => CurrentData.RivalStopDistance + (Star > 0 ? Owner.LocalScale.X : 0);

    public void SetDamage()
    {
        float castleBonus = CharacterManager.Instance?.GetPercentDamageAllPlayer() ?? 1;
        damage = CurrentData.CurrentDamage * SettingResourcesData.Instance.PercentDamageDependStar[Star] * castleBonus;
    }

    public void GetGoldMines()
    {
        if (typeMove == ETypeCharacterMove.Find_Food) farmer?.GetGoldMines(IsEnemy);
    }

    public void FindFood()
    {
        if (typeMove == ETypeCharacterMove.Find_Food) farmer?.FindFood();
    }

    /// <summary>Reacts to a melee blow of the unit that carries <paramref name="otherPlayer"/>.</summary>
    public void ActionWhenHit(EffectNormalComponent otherPlayer)
    {
        if (myHealth < 0 || !otherPlayer.IsMelee) return;
        effect?.ActionHit(effect.chestParent.Position, otherPlayer.Owner.Position, IsEnemy);
        if (otherPlayer.Owner.Find<SkillAttackCloseCleaveComponent>() is { IsActive: true } cleave) cleave.Splash(this);
    }

    public void Died()
    {
        if (isDead) return;

        // A unit dies below 1, but a boss only counts as beaten at 0.
        if (CurrentData.IsBoss) CurrentData.CurrentHealth = myHealth < 1 ? MathF.Min(myHealth, 0) : myHealth;
        effect?.ShowEffectDead();
        if (AddMoney > 0)
        {
            if (Killer.Exists()) effect?.ShowEffectAddMoney(Killer.Owner);
            CharacterManager.Instance?.AddGold(AddMoney);
        }

        isDead = true;
        OnPlayerDead?.Invoke();
        Owner.Destroy();
    }

    protected override void OnCreated()
    {
        if (Manager.Instance is { } manager) myIdFrameCount = manager.CountIdPlayer++;

        // From now on, since a unit that finds no slot is destroyed before it starts and must still leave its side's list.
        IsNeedRemovedInListWhenDead = true;
        agent = Owner.Get<NavAgent>();
        animator = Owner.FindInChildren<Animator>(includeInactive: true)!;
        effect = Owner.Find<EffectNormalComponent>();
        farmer = Owner.Find<FarmerGetFoodComponent>();
        endComponent = EndAnimationComponent.Of(Owner);
        healthComponent = Owner.Find<HealthComponent>() ?? Owner.Attach(new HealthComponent());
        healthComponent.OnChangeHealthAnyWhere = SaveBossHealth;
        if (Owner.Find<EmojiComponent>() is null) Owner.Attach(new EmojiComponent());
    }

    protected override void OnEnabled()
    {
        CountCharacter(true);
        Sides.Units(IsEnemy)?.Add(this);
        if (endComponent.Exists()) endComponent.CallBackEndAnimation += ShakeCastle;
    }

    protected override void OnStarted()
    {
        animator.Speed = CurrentData.SpeedAnimation;
        agent.Speed = CurrentData.Speed * SettingResourcesData.Instance.PercentSpeedDependStar[Star];
        agent.StoppingDistance = rivalStopDistance;
        if (!IsUpgrade) healthComponent.SetupData(CurrentData.CurrentHealth, CurrentData.StartHealth);
        SetDamage();
        SetUpHealthBar();
        IsUpgrade = false;
    }

    protected override void OnFrame()
    {
        if (isDead)
        {
            SetMoveAnimation(false, animator);
            return;
        }

        if (typeMove == ETypeCharacterMove.Find_Food)
        {
            SetMoveAnimation(true, animator);
            farmer?.GoToGetFood();
        }
        else
        {
            WaitToCheck();
            agent.StoppingDistance = rivalStopDistance;
        }

        ShowHealthBar();
        if (myHealth < 1) Died();
        else if (!IsNeedStopImmediate) ActOnState();
    }

    protected override void OnDisabled()
    {
        CountCharacter(false);
        if (IsNeedRemovedInListWhenDead) Sides.Units(IsEnemy)?.Remove(this);
        if (endComponent.Exists()) endComponent.CallBackEndAnimation -= ShakeCastle;
    }

    protected override void OnDestroyed()
    {
        if (currentRagdoll.Exists()) currentRagdoll.Owner.Destroy();
        if (!IsUpgrade && typeMove != ETypeCharacterMove.Attack) LeaveSlot();
    }

    protected virtual void CountCharacter(bool isAdd) => Manager.CountAllCharacterBase += isAdd ? 1 : -1;

    private void SaveBossHealth(float value)
    {
        if (CurrentData.IsBoss) CurrentData.CurrentHealth = value;
    }
}
