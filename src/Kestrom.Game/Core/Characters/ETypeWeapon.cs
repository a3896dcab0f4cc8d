namespace Kestrom.Game.Core;

/// <summary>The kind of weapon that a hero carries.</summary>
public enum ETypeWeapon
{
    SWORD,
    BOW,
    HAMMER,
    DUALSWORD,
}
