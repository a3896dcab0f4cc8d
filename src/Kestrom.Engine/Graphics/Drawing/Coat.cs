/*
 * Blends livery, tint and opacity into the colour that WorldFrame stores for each piece it draws.
 */
namespace Kestrom.Engine.Graphics;

/// <summary>Everything about how a prop is coloured in one frame.</summary>
public readonly record struct Coat(Livery Livery, bool Outline = true, float Opacity = 1, Rgba Tint = default, float TintAmount = 0)
{
    internal Vector4 ColorOf(in Piece piece)
    {
        Vector4 color = piece.Color.ToVector();
        if (piece.Slot != ColorSlot.Fixed)
        {
            color *= Livery[piece.Slot].ToVector();
        }
        // The blend also pulls alpha towards the tint's, so W is reset from the untinted colour:
        // .8 at opacity .5 gives .4.
        return Vector4.Lerp(color, Tint.ToVector(), TintAmount) with { W = color.W * Opacity };
    }
}
