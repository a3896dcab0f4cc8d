namespace Kestrom.Game.Core;

/// <summary>How far a chest in a slot is from being opened.</summary>
public enum ETypeOpenChest
{
    LOCKED,
    COUNT_DOWN,
    CAN_OPEN,
    OPENED,
}
