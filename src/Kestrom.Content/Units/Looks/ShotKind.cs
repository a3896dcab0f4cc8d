namespace Kestrom.Content.Units;

/// <summary>What a ranged fighter's shot sounds like.</summary>
public enum ShotKind { None, Gun, Archer, Magician }
