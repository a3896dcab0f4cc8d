namespace Kestrom.Game.Core;

/// <summary>A hero's element.</summary>
public enum ETypeCharacterProperty
{
    Fire,
    Water,
    Freeze,
    Wind,
}
