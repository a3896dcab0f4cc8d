using System.Runtime.InteropServices;

namespace Kestrom.Engine.Graphics;

/// <summary>One shape or sprite, laid out as a vertex shader reads it.</summary>
/// <param name="RowX">The first row of the affine transform.</param>
/// <param name="RowY">Its second row.</param>
/// <param name="RowZ">Its third row.</param>
/// <param name="Color">The colour and opacity.</param>
/// <param name="Style">For a shape, its finish and its outline's width in pixels; for a sprite, its place in the texture.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Instance(Vector4 RowX, Vector4 RowY, Vector4 RowZ, Vector4 Color, Vector4 Style)
{
    /// <summary>Packs a transform.</summary>
    public Instance(in Matrix4x4 m, Vector4 color, Vector4 style)
        : this(new(m.M11, m.M21, m.M31, m.M41), new(m.M12, m.M22, m.M32, m.M42), new(m.M13, m.M23, m.M33, m.M43), color, style)
    {
    }
}
