namespace Kestrom.Game.Battle;

/// <summary>A campaign victory: gold, keys and a chest, and the way on to the next level.</summary>
public sealed class VictoryPanelCampain : VictoryPanelComponent
{
    public Label? textLevel;
    public required Button btnOpenChest;
    public required Label textPrice;
    public required Template prefabChestReward;

    public override void ShowLevel(int level) => textLevel?.SetNumber(level);

    public override void GetRereward()
    {
        if (State.IsNeedRewardGoldAfterWinWorld)
        {
            State.IsNeedRewardGoldAfterWinWorld = false;
            Open(CopyOf(GameState.AssetLevel.listChestDatas[WorldChestIndex]));

            // The chest's contents reach the disk with this frame; a flag left behind there would pay them again.
            State.SaveFile(true);
        }

        ShowChest(null);
        CheckKeyChest(Manager.Instance.CountAddKeyChest);
        Pay(GetGoldReward(), 0);
    }

    /// <summary>Draws the level's chest. One that finds no free slot can be opened at once for gems.</summary>
    public void CheckChestReward()
    {
        saveChestData = DrawChest();
        State.IsNeedRewardGoldAfterWinWorld = false;
        btnOpenChest.SetActive(saveChestData is not null && !State.IsNotMaxChest);
        textPrice.SetNumber(saveChestData?.priceToBaseUnlockNow ?? 0);
        OfferChest(saveChestData);
        CheckNotificationButtonGoHome();
    }

    public void ShowRewardChest()
    {
        if (saveChestData is not { } offered) return;
        if (!Funds.CheckGems(offered.priceToBaseUnlockNow)) return;

        saveChestData = null;
        GameState.CurrentGems -= offered.priceToBaseUnlockNow;
        ShowChest(null);
        btnOpenChest.SetActive(false);
        Open(offered);
    }

    public override void ContinuesClick()
    {
        GameState.ShowInterstitial(isUseLevelMin: true);
        NextLevel();
    }

    public void NextLevel()
    {
        if (!GameState.IsRaidMode) GameState.CountTimePlayGame++;

        GameState.IsRaidMode = false;
        GameState.NameOfModeGamePlay = GameState.CampaignBattleName;
        Manager.Instance.restart();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        btnOpenChest.Clicked += ShowRewardChest;
    }

    protected override void BtnHomeClick() => GoHome(isUseLevelMin: true);

    private void Open(ChestData data) => Utils.ShowRewardChest(data, prefabChestReward, null);
}
