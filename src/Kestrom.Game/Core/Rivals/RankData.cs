using System.Text.Json.Serialization;

namespace Kestrom.Game.Core;

/// <summary>One rank tier.</summary>
public sealed class RankData
{
    public ERank typeRank;
    public Picture sprite;

    /// <summary>The tier's lowest point count.</summary>
    public int maxPoint;

    public DataRewardBase reward = new();

    [JsonIgnore]
    public string ShownName => typeRank.ShownName();
}
