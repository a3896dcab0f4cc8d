namespace Kestrom.Game.Core;

/// <summary>Hero rarity, commonest first.</summary>
public enum ETypeCharacter
{
    Normal,
    Rage,
    Epic,
    Legend,
}
