namespace Kestrom.Game.Fighters;

/// <summary>A commander's body, which behaves as any other.</summary>
public sealed class PlayerCommander : RagdollBase;
