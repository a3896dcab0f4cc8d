namespace Kestrom.Game.Core;

/// <summary>One row of the battle pass.</summary>
public sealed class TicketDatas
{
    /// <summary>The victories of the season that unlock the row.</summary>
    public int starToUnlock = 2;

    public TicketData rewardNormal = new();
    public TicketData rewardVip = new();

    public TicketData RewardOf(bool isVip) => isVip ? rewardVip : rewardNormal;
}
