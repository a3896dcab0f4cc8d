namespace Kestrom.Game.Fighters;

/// <summary>The kind of a unit. <see cref="Hero"/> is the trial hero, who has a formation slot of its own.</summary>
public enum ETypePlayer
{
    None,
    Farmer,
    Character,
    Skeleton,
    Hero,
}
