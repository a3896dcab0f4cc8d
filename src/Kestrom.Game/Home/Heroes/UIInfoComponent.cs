/*
 * Presents one hero of a list with its model and stats, and takes payment for its unlock or
 * upgrade. SetReference has to come first, because SetData places the model with the scene objects
 * stored there. SetListData then picks the hero, and SetData fills the labels, sets the buttons
 * and builds the model. Paging goes through SetListData again, while a purchase re-enters SetData
 * with the same hero.
 */
namespace Kestrom.Game.Home;

/// <summary>One hero at a time with its model and stats. Here heroes are unlocked and upgraded.</summary>
public sealed class UIInfoComponent : Component
{
    private const float EffectSeconds = 2;

    public required Button unlockButton, useButton, btnNext, btnPrev, btnBack, btnHome;
    public required Label unitPrice, labelUnlockButton, flagmentLabel, textType;
    public required Image iconCharacter, iconSkill;

    /// <summary>The backgrounds of the unlock button.</summary>
    public required Picture unlockedColor, unlockableColor, lockedColor;
    public required SceneObject iconLock, buyGroup, maxLevelGroup;
    public required UIStatsCharacterComponent statComponent;
    public required ModelView modelView;

    /// <summary>Behind the model, in the colours of its rarity.</summary>
    public required Image rarityFrame;
    public required Image flagmentFill;

    public Action? OnNeedReloadData;
    public Action? OnBackHome;

    /// <summary>Given the hero's position in the list, and whether any hero changed on this screen.</summary>
    public Action<int, bool>? OnUseCharacter;

    private SceneObject posCharacter = null!, posStart = null!, effectUnlock = null!;
    private OneCharacterData currentData = null!;
    private List<OneCharacterData> listData = [];
    private int currentIndex;
    /// <summary>
    /// Set by a purchase and not cleared afterwards, so it covers all the heroes paged through
    /// until the screen goes.
    /// </summary>
    private bool isNeedReloadData;
    private SceneObject? currentCharacter;
    private Routine? effectTimer;

    /// <summary>The camera that films the model is among the children of <paramref name="characterInfo"/>.</summary>
    public void SetReference(SceneObject characterInfo, SceneObject posStart, SceneObject effectUnlock)
    {
        (posCharacter, this.posStart, this.effectUnlock) = (characterInfo, posStart, effectUnlock);
        // The camera is found even while it is switched off.
        modelView.Camera = characterInfo.FindInChildren<Camera>(includeInactive: true);
    }

    /// <summary>
    /// The list needs at least one hero, and index must lie within it; TurnPage relies on both.
    /// </summary>
    public void SetListData(int index, List<OneCharacterData> list)
    {
        (currentIndex, listData) = (index, list);
        SetData(list[index], isUpgrade: false);
    }

    /// <summary>
    /// With isUpgrade true the model already on show stays; with false it is removed and, for an
    /// unlocked hero, built again.
    /// </summary>
    public void SetData(OneCharacterData data, bool isUpgrade)
    {
        currentData = data;
        statComponent.SetData(data);
        flagmentLabel.Text = $"{data.CurrentFlagment}/{data.FlagmentNeedToUnlock}";
        // The cast keeps the fraction: 30 of 120 fragments gives 0.25, where whole numbers would
        // give 0.
        flagmentFill.Fill = (float)data.CurrentFlagment / data.FlagmentNeedToUnlock;
        iconCharacter.Picture = data.buttonImage;
        iconCharacter.SetActive(false);
        iconSkill.Picture = data.iconSkill;
        textType.Text = $"{data.typeCharacter} Hero";
        rarityFrame.Picture = SettingResourcesData.Instance.FrameOf(data.typeCharacter);
        CheckButtonUnlock();
        CreateCharacter(data, isUpgrade);
    }

    protected override void OnStarted()
    {
        effectUnlock.SetActive(false);
        unlockButton.Clicked += UnlockClick;
        btnNext.Clicked += () => TurnPage(1);
        btnPrev.Clicked += () => TurnPage(-1);
        btnBack.Clicked += () => Leave(OnNeedReloadData);
        btnHome.Clicked += () => Leave(OnBackHome);
        // The index and the flag are read when the callback runs, so they are those of the hero on
        // show at the press.
        useButton.Clicked += () => Leave(() => OnUseCharacter?.Invoke(currentIndex, isNeedReloadData));
        GameState.OnGoldsUpdate += OnGoldChanged;
    }

    /// <summary>
    /// The event is static and outlives this screen; without this it would go on calling a
    /// destroyed component.
    /// </summary>
    protected override void OnDestroyed() => GameState.OnGoldsUpdate -= OnGoldChanged;

    private void OnGoldChanged(int _) => CheckButtonUnlock();

    private void CheckButtonUnlock()
    {
        // A hero at the top level counts as owned, whatever IsUnlock says.
        bool isMax = currentData.CurrentLevel >= MyConfigs.MaxLevel;
        bool isOwned = isMax || currentData.IsUnlock;
        // Gold and fragments must both suffice, and an exact match is enough. An owned hero with
        // 20 of 30 fragments therefore reads "Unlocked" however much gold there is, and turns to
        // "Upgrade" at 30 if the gold covers the price.
        bool canPay = GameState.CurrentGolds >= currentData.PriceToUpgrade
            && currentData.CurrentFlagment >= currentData.FlagmentNeedToUnlock;

        maxLevelGroup.SetActive(isMax);
        buyGroup.SetActive(!isMax);
        useButton.SetActive(isOwned && !Utils.CheckCharacterUsing(currentIndex, listData));
        iconCharacter.Color = isOwned ? Rgba.White : UIOneButtonItemShop.LockedTint;
        iconLock.SetActive(!isOwned);
        unitPrice.SetNumber(currentData.PriceToUpgrade);
        unlockButton.Interactable = canPay && !isMax;
        (labelUnlockButton.Text, unlockButton.Picture) = (isOwned, canPay) switch
        {
            (true, true) => ("Upgrade", unlockedColor),
            (true, false) => ("Unlocked", unlockedColor),
            (false, true) => ("Unlock unit", unlockableColor),
            (false, false) => ("Locked", lockedColor),
        };
    }

    private void CreateCharacter(OneCharacterData data, bool isUpgrade)
    {
        if (isUpgrade) return;

        RemoveModel();
        // This comes after RemoveModel, so paging to a locked hero leaves the stage empty instead
        // of keeping the previous model.
        if (!data.IsUnlock) return;

        currentCharacter = HeroModel.Create(data, posCharacter, isShowEffectMini: false);
        currentCharacter.LocalPosition = Vector3.Zero;
        currentCharacter.LocalRotation = posStart.LocalRotation;
        currentCharacter.LocalScale = posStart.LocalScale;
        HeroModel.StartIdling(currentCharacter, Rng.Pick(HeroModel.IdlePhases));
    }

    private void RemoveModel()
    {
        // It would otherwise share the plinth with the next one until the frame ends.
        currentCharacter?.SetActive(false);
        currentCharacter?.Destroy();
        currentCharacter = null;
    }

    private void UnlockClick()
    {
        // Read before IsUnlock is set below. A first unlock gives false, so SetData creates the
        // model that was missing; an upgrade gives true and keeps the one standing.
        bool isUpgrade = currentData.IsUnlock;
        // The amounts can be taken outright because CheckButtonUnlock leaves the button pressable
        // only when both suffice. They are taken before the level rises, so the charge is the one
        // that was on show even if the price depends on the level.
        GameState.CurrentGolds -= currentData.PriceToUpgrade;
        currentData.CurrentFlagment -= currentData.FlagmentNeedToUnlock;
        currentData.CurrentLevel++;
        currentData.IsUnlock = true;
        GameState.Instance.LoadCharacterInMatch();
        isNeedReloadData = true;

        SetData(currentData, isUpgrade);
        PlayEffect();
        Mixer.Play(MyConfigs.Sound_Fx_Upgrade_Hero);
    }

    private void PlayEffect()
    {
        // It plays whenever it is shown, so each press starts it anew.
        effectUnlock.SetActive(false);
        effectUnlock.SetActive(true);
        // Without this an earlier timer would cut the new effect short: after presses at 0 and 1.5
        // seconds, the first timer would hide it at 2 instead of 3.5.
        StopRoutine(effectTimer);
        effectTimer = After(EffectSeconds, () => effectUnlock.SetActive(false));
    }

    /// <summary>
    /// Adding the count keeps the index from going negative, so the pages wrap both ways. With 5
    /// heroes, back from 0 gives (0 - 1 + 5) % 5 = 4, and on from 4 gives 10 % 5 = 0.
    /// </summary>
    private void TurnPage(int step) => SetListData((currentIndex + step + listData.Count) % listData.Count, listData);

    private void Leave(Action? next)
    {
        // The model hangs under posCharacter, which is handed in through SetReference, so it is
        // removed separately from this screen's own object.
        RemoveModel();
        Owner.Destroy();
        next?.Invoke();
    }
}
