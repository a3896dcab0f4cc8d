namespace Kestrom.Game.Battle;

/// <summary>The reward cells of a victory panel. Each is shown only when it has something to show.</summary>
public sealed class VictoryAllItemReward : Component
{
    public required UIAvatarHero hero;
    public required UIRewardItem chest;
    public required UIRewardItem gold;
    public required UIRewardItem gems;
    public required UIRewardItem pointRank;
    public required UIRewardItem ticket;
    public required UIRewardItem keyChest;
}
