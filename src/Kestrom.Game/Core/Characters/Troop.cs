using System.Text.Json.Serialization;

namespace Kestrom.Game.Core;

/// <summary>The templates and the picture of one kind of fighter.</summary>
public class Troop
{
    /// <summary>One unit template per star.</summary>
    public Template[] prefabTroops = [];

    public Template deployableTroops;

    /// <summary>The hero's price in battle, below which the campaign's money warns.</summary>
    public int troopCosts;

    public Picture buttonImage;

    [JsonIgnore]
    public SceneObject? button;
}
