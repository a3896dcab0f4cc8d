namespace Kestrom.Game.Core;

/// <summary>An amount of gold and gems.</summary>
public sealed class BossDataReward
{
    public int Gold = 500;
    public int Gems = 500;
}
