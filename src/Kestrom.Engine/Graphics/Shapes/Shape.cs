namespace Kestrom.Engine.Graphics;

/// <summary>The primitives that every model is built from. Each is centred and about one unit across.</summary>
public enum Shape : byte { Sphere, Dome, Capsule, Cylinder, Cone, Horn, Torus, Box, Block, Rock, Crystal }
