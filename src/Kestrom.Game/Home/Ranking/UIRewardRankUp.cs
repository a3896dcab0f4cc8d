namespace Kestrom.Game.Home;

/// <summary>The rank-up popup: the old tier, the new one, and the reward.</summary>
public sealed class UIRewardRankUp : UIRewardBase
{
    public required Image iconRank1;
    public required Image iconRank2;
    public required Button btnOk;
    public Action? OnClosePopup;

    public void SetIconRank(Picture oldSprite, Picture newSprite) => (iconRank1.Picture, iconRank2.Picture) = (oldSprite, newSprite);

    public void ShowReward(DataRewardBase reward) => CheckAll(reward.typeChest, reward.Gold, reward.Gems);

    /// <summary>The chest is opened when this popup closes, so it takes no slot.</summary>
    public override void RewardChest(ChestData chestData) { }

    public void OnOpenChestAnimation() => Mixer.Play(Prizes.ChestSound);

    protected override void OnStarted() => btnOk.Clicked += Close;

    protected override void OnEnabled() => Prizes.BeginShowing();

    protected override void OnDisabled() => Prizes.EndShowing();

    private void Close()
    {
        Owner.Destroy();
        OnClosePopup?.Invoke();
    }
}
