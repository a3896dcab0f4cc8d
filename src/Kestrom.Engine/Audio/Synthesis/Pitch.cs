using System.Globalization;

namespace Kestrom.Engine.Audio;

/// <summary>Pitches as semitone numbers, with middle C ("C4") at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    private const int ConcertA = 69;
    private const string Letters = "C.D.EF.G.A.B";

    public static float Frequency(int pitch) => 440 * MathF.Pow(2, (pitch - ConcertA) / (float)Octave);

    /// <summary>Reads a name such as "F#4" or "Bb2".</summary>
    public static int Parse(string name)
    {
        int pitchClass = ParseClass(name, out string rest);
        return int.TryParse(rest, CultureInfo.InvariantCulture, out int octave)
            ? pitchClass + (octave + 1) * Octave
            : throw new FormatException($"'{name}' has no octave");
    }

    /// <summary>Reads the letter and accidental that start a note or chord name, as semitones above C.</summary>
    public static int ParseClass(string name, out string rest)
    {
        if (name is not [>= 'A' and <= 'G', ..])
        {
            throw new FormatException($"'{name}' is not a note");
        }

        int accidental = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return Letters.IndexOf(name[0]) + accidental;
    }

    /// <summary>The same note moved into the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;
}
