namespace Kestrom.Engine.Graphics;

/// <summary>How a surface takes light. Decals and glows are markings: they have no outline and cast no shadow.</summary>
public enum Finish : byte { Matte, Shiny, Decal, Glow }
