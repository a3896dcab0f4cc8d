namespace Kestrom.Game.Core;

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
