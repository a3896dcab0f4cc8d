namespace Kestrom.Engine.Graphics;

/// <summary>A half line. Its direction is of unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
