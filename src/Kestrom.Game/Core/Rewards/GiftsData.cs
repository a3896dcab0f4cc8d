/*
 * Pairs a reward with the level and day that unlock it.
 */
namespace Kestrom.Game.Core;

/// <summary>A login gift.</summary>
public sealed class GiftsData
{
    public int levelUnlock;
    public int dayUnlock;
    public DataRewardBase reward = new();
}
