namespace Kestrom.Game.Core;

/// <summary>The modes that campaign progress opens; Area is the arena.</summary>
public enum EButtonGameMode
{
    Area,
    Boss,
    Raid,
}
