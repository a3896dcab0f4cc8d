using System.Text.Json.Serialization;

namespace Kestrom.Game.Core;

/// <summary>One boss, with its map and what beating it pays.</summary>
public sealed class BossData
{
    public OneCharacterData dataBoss = new();
    public string description = "Defeat The boss to get special reward!";
    public string levelUnlock = "";
    public Picture iconInGame;
    public Template prefabmap;
    public ETypeChest typeChest = ETypeChest.SPECIAL;
    public BossDataReward dataReward = new();

    /// <summary>The record's name without the ending that tells it from the hero it was made from.</summary>
    [JsonIgnore]
    public string ShownName => dataBoss.Name.Replace("_Boss", "");
}
