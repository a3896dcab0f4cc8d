/*
 * Converts colours between bytes, hex text and float vectors. Lerp and the product go through
 * ToVector, work on channels of 0 to 1, and come back through FromVector, which clamps and rounds.
 * TryParse reads back what ToString writes as the same colour.
 */
using System.Globalization;

namespace Kestrom.Engine;

/// <summary>A colour of 8-bit channels, with straight alpha.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public static readonly Rgba White = Hex(0xFFFFFF), Black = Hex(0), Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Rgba Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Rgba colour)
    {
        text = text.TrimStart('#');
        bool parsed = uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value)
            && text.Length is 6 or 8;
        // Eight digits carry alpha in the lowest byte: FF800040 gives Hex(0xFF8000) with A = 0x40.
        // After a false return the colour can still hold a value, such as 000FFF for the text FFF.
        colour = text.Length == 8 ? Hex(value >> 8) with { A = (byte)value } : Hex(value);
        return parsed;
    }

    public static Rgba Parse(ReadOnlySpan<char> text) =>
        TryParse(text, out Rgba colour) ? colour : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>From channels of 0 to 1.</summary>
    public static Rgba FromVector(Vector4 channels)
    {
        // Clamping before the byte casts keeps a Lerp with t outside 0 to 1 at 0 or 255.
        Vector4 bytes = Vector4.Round(Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * byte.MaxValue);
        return new((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    public static Rgba Lerp(Rgba from, Rgba to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Rgba operator *(Rgba left, Rgba right) => FromVector(left.ToVector() * right.ToVector());

    public Vector4 ToVector() => new Vector4(R, G, B, A) / byte.MaxValue;

    public Rgba WithAlpha(float alpha) => this with { A = (byte)MathF.Round(Math.Clamp(alpha, 0, 1) * byte.MaxValue) };

    public override string ToString() => A == byte.MaxValue ? $"#{R:X2}{G:X2}{B:X2}" : $"#{R:X2}{G:X2}{B:X2}{A:X2}";
}
