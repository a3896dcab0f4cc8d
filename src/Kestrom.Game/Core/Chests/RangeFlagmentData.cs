namespace Kestrom.Game.Core;

/// <summary>A range of fragment counts.</summary>
public sealed class RangeFlagmentData
{
    public int min;
    public int max;
}
