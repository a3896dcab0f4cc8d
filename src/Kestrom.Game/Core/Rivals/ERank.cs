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

public static class RankNames
{
    /// <summary>The tier's name as the player reads it. Saves and data files keep the enum's own spelling.</summary>
    public static string ShownName(this ERank rank) => rank switch
    {
        ERank.DIAMON => "DIAMOND",
        ERank.NONE => "UNRANKED",
        _ => rank.ToString(),
    };
}
