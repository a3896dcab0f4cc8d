using System.Text.Json.Serialization;

namespace Kestrom.Game.Core;

/// <summary>One world of the campaign.</summary>
public sealed class WorldData
{
    public const int LevelCount = 12;

    public int index;
    public string name = "VN";
    public Template[] listPrefabMaps = [];
    public Picture icon;

    /// <summary>How many of the world's levels are won, as of the last <see cref="SetAllStar"/>.</summary>
    [JsonIgnore]
    public int TotalStar;

    public bool IsUnlock
    {
        get => FileUtils.GetBool(UnlockKey);
        set => FileUtils.SetBool(UnlockKey, value);
    }

    private string UnlockKey => "World_IsUnlock_" + name;

    public Template GetPrefabMapsByIndex(int index) => listPrefabMaps[index];

    public void SetAllStar() => TotalStar = Math.Clamp(GameState.LevelMapHighest - index * LevelCount, 0, LevelCount);
}
