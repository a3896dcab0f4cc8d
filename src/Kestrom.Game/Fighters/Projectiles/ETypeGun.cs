namespace Kestrom.Game.Fighters;

/// <summary>What a shot sounds like.</summary>
public enum ETypeGun
{
    GUN,
    ARCHER,
    MAGICIAN,
}
