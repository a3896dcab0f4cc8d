namespace Kestrom.Game.Fighters;

/// <summary>Something that belongs to the player or to the computer.</summary>
public interface ISided
{
    bool IsEnemy { get; }
}
