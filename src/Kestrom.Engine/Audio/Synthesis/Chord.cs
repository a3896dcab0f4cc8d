namespace Kestrom.Engine.Audio;

/// <summary>A major or minor triad.</summary>
internal readonly record struct Chord(int Root, bool IsMinor)
{
    private const int Fifth = 7;

    private int Third => IsMinor ? 3 : 4;

    /// <summary>Reads a name such as "Bb" or "F#m".</summary>
    public static Chord Parse(string name)
    {
        int root = Pitch.ParseClass(name, out string kind);
        return kind is "" or "m" ? new Chord(root, kind == "m") : throw new FormatException($"'{name}' is not a chord");
    }

    /// <summary>All three notes within one octave, so that one chord leads to the next in small steps.</summary>
    public int[] Voicing(int lowest) => [Pitch.Above(lowest, Root), Pitch.Above(lowest, Root + Third), Pitch.Above(lowest, Root + Fifth)];

    /// <summary>The root (1), third, fifth, octave or tenth.</summary>
    public int Degree(int degree, int lowest) => Pitch.Above(lowest, Root) + degree switch
    {
        1 => 0,
        3 => Third,
        5 => Fifth,
        8 => Pitch.Octave,
        10 => Pitch.Octave + Third,
        _ => throw new FormatException($"a chord has no degree {degree}"),
    };
}
