namespace Kestrom.Engine.Input;

/// <summary>One finger on the screen and its movement since the last frame, in canvas units.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta);
