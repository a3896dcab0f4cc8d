namespace Kestrom.Game.Core;

/// <summary>The names of the rank tiers. The first tier is the unranked one, so these are not tier indices.</summary>
public enum ERank
{
    BROWN,
    SILVER,
    GOLD,
    PLATINUM,
    DIAMON,
    ELITE,
    MASTER,
    LEGEND,
    NONE,
}
