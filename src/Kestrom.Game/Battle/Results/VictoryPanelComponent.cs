namespace Kestrom.Game.Battle;

/// <summary>The panel of a won battle. It grants each reward as it shows it; each kind of battle brings its own rule.</summary>
public class VictoryPanelComponent : PopupEndGameBase
{
    protected const int WorldChestIndex = 2;

    public required Button btnContinues;
    public required VictoryAllItemReward allItems;

    /// <summary>The chest drawn for this win.</summary>
    protected ChestData? saveChestData;

    public UIAvatarHero hero => allItems.hero;
    public UIRewardItem chest => allItems.chest;
    public UIRewardItem gold => allItems.gold;
    public UIRewardItem gems => allItems.gems;
    public UIRewardItem pointRank => allItems.pointRank;
    public UIRewardItem ticket => allItems.ticket;
    public UIRewardItem keyChest => allItems.keyChest;

    protected static GameState State => GameState.Instance;

    public virtual void CheckMax5TimeInLevelMap() { }

    public virtual void CheckLevelFinishLevel2(bool isHideBtnContinues)
    {
        if (isHideBtnContinues) btnContinues.SetActive(false);
    }

    public virtual void ContinuesClick() { }

    public virtual void ShowLevel(int level) { }

    /// <summary>Draws, grants and shows the rewards. The manager calls it once, before the panel has started.</summary>
    public virtual void GetRereward()
    {
        saveChestData = DrawChest();
        OfferChest(saveChestData, isStored: !State.IsNeedRewardGoldAfterWinWorld);
        Pay(GetGoldReward(), 0);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Mixer.Play(MyConfigs.Sound_Fx_Win_Victory);
        BindExit(btnContinues, ContinuesClick);
        CheckMax5TimeInLevelMap();
        CheckTicket();
    }

    protected static int GetGoldReward() => State.GoldRewardCampain;

    protected static ChestData CopyOf(ChestData template) => Utils.CopyAllTo(template, new ChestData());

    protected static ChestData? ChestOfType(ETypeChest type) => type == ETypeChest.NONE ? null : Utils.CopyChest(type);

    /// <summary>Null when the draw falls outside the odds of every chest.</summary>
    protected static ChestData? DrawChest()
    {
        var levels = GameState.AssetLevel;
        int index = State.IsNeedRewardGoldAfterWinWorld ? WorldChestIndex : Utils.RandomByListPercent(levels.randomChest.chest);
        return index < 0 ? null : CopyOf(levels.listChestDatas[index]);
    }

    protected void ShowChest(ChestData? data)
    {
        chest.Owner.SetActive(data is not null);
        if (data is not null) chest.SetData("x 1", data.sprite);
    }

    /// <summary>Shows a chest going into a free slot, or that there is none for it.</summary>
    protected void OfferChest(ChestData? data, bool isStored = true)
    {
        ShowChest(data);
        if (data is null) return;

        if (!State.IsNotMaxChest) chest.SetDataChestNoSlot("No Slot", data.sprite);
        else if (isStored) State.AddChest(data);
    }

    /// <summary>The part that ends every kind's reward step.</summary>
    protected void Pay(int goldWon, int gemsWon, int heroIndex = DataRewardBase.NoHero, int flagmentReward = 0)
    {
        CheckCountGold(goldWon);
        CheckCountGems(gemsWon);
        CheckHero(heroIndex, flagmentReward);
        CheckPointRanking(Manager.Instance.PointRanking);
        CheckNotificationButtonGoHome();
    }

    protected void CheckKeyChest(int count)
    {
        if (!Prizes.ShowAmount(keyChest, count)) return;

        State.CurrentKeyChest += count;
        State.AddKeyChestForEffect += count;
    }

    protected void CheckNotificationButtonGoHome() => btnHome.Find<UIButtonNotificationBase>()?.CheckNotification();

    private void CheckCountGold(int count)
    {
        if (Prizes.ShowAmount(gold, count)) GameState.CurrentGolds += count;
    }

    private void CheckCountGems(int count)
    {
        if (Prizes.ShowAmount(gems, count)) GameState.CurrentGems += count;
    }

    private void CheckHero(int index, int flagmentReward)
    {
        hero.Owner.SetActive(index >= 0);
        if (index < 0) return;

        var data = GameState.CharacterDataAsset.ListCharacter[index];
        Prizes.GiveFragments(data, flagmentReward);
        Prizes.ShowHero(hero, data, flagmentReward);
        hero.SetTextName(data.Name);
    }

    // The manager has already added the points.
    private void CheckPointRanking(int points) => Prizes.ShowAmount(pointRank, points);

    private void CheckTicket() => Prizes.ShowAmount(ticket, State.IsUnlockAllBatlePass ? 0 : 1);
}
