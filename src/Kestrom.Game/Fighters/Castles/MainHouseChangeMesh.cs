namespace Kestrom.Game.Fighters;

/// <summary>Marks whose base this is.</summary>
public sealed class MainHouseChangeMesh : Component, ISided
{
    public bool IsEnemy { get; set; }
}
