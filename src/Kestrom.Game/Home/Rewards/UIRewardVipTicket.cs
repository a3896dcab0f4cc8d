/*
 * Feeds rewards from three sources into CheckAll, which grants as it shows, so each SetupData call
 * pays out again.
 */
namespace Kestrom.Game.Home;

/// <summary>The general reward popup: it shows and grants gold, gems and hero fragments.</summary>
public sealed class UIRewardVipTicket : UIPopupRewardBase
{
    public void SetupData(DataRewardBase data)
    {
        Show(data);
        Utils.SetOrderHighest(Owner, Prizes.OrderLift);
    }

    public void SetupData(TicketDatas ticket, bool isVip) => Show(ticket.RewardOf(isVip));

    public void SetupData(RewardAreaWonContinuously data) => CheckAll(data.TypeChest, data.Gold, data.Gems);

    public override void ClickButtonContinues()
    {
        // Runs while this popup is still enabled, so a prize opened here raises the count in
        // Prizes before this one lowers it.
        OnClosePopup?.Invoke();
        Owner.Destroy();
    }

    protected override void OnEnabled() => Prizes.BeginShowing();

    protected override void OnDisabled() => Prizes.EndShowing();

    private void Show(DataRewardBase data) => CheckAll(data.typeChest, data.Gold, data.Gems, data.characterIndex, data.Flagment);
}
