namespace Kestrom.Game.Battle;

/// <summary>Marks a widget that no hint's speech may hide, such as the reason why a control does nothing now.</summary>
public sealed class KeptInSight : Component;
