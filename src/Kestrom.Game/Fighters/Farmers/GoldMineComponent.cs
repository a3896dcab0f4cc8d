namespace Kestrom.Game.Fighters;

/// <summary>A mine that the farmers of one side fetch gold from.</summary>
public sealed class GoldMineComponent : Component, ISided
{
    public bool IsEnemy { get; set; }
}
