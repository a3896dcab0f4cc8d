namespace Kestrom.Game.Battle;

/// <summary>Where the fog is, or where it is going.</summary>
public enum TypeMoveFog
{
    None,
    Move_To_Hide,
    Move_To_Show,
    Hide,
    Show,
}
