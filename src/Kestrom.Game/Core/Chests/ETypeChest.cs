namespace Kestrom.Game.Core;

/// <summary>The kinds of chest, poorest first. Saves hold the numbers, so the order is fixed.</summary>
public enum ETypeChest
{
    BROWN,
    SILVER,
    GOLD,
    DIAMOND,
    SPECIAL,
    NONE,
}
