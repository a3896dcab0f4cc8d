namespace Kestrom.Game.Core;

/// <summary>One slot of the spin wheel.</summary>
public sealed class SpinRewardData
{
    public int indexSpin;
    public bool isFree;

    /// <summary>The slot's weight in the draw.</summary>
    public int priority;

    public Picture icon;
    public DataRewardBase reward = new();
}
