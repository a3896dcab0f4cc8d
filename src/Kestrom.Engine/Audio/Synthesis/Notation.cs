using System.Globalization;

namespace Kestrom.Engine.Audio;

/// <summary>One note of a track. Start and length are in steps.</summary>
internal readonly record struct Note(float Start, float Length, int Pitch, float Strength);

/// <summary>
/// Reads a track's notes: words apart by spaces, each one step long unless it ends in ":length".
/// <code>
/// F#4  C4+E4   a pitch; several at once       .   a rest
/// 1 3 5 8 10   that degree of the bar's chord *   the whole chord
/// x            a hit at the track's register  |   a bar line, checked against the bar's length
/// (x)          any of these, played softly
/// </code>
/// </summary>
internal sealed class Notation(Recipe recipe)
{
    private const float SoftStrength = 0.5f;
    private const float Tolerance = 0.001f;

    private readonly Chord[][] bars = [.. Words(recipe.Chords).Select(bar => bar.Split(',').Select(Chord.Parse).ToArray())];

    /// <summary>The length of a loop; 0 for a sound effect.</summary>
    public int Steps => bars.Length * recipe.StepsPerBar;

    public List<Note> Read(Track track)
    {
        string[] words = Words(string.Join(' ', track.Notes));
        int register = Pitch.Parse(track.Register);
        float step = (track.FirstBar - 1) * recipe.StepsPerBar;
        float end = (track.LastBar ?? bars.Length) * recipe.StepsPerBar;
        List<Note> notes = [];
        do
        {
            float start = step;
            foreach (string word in words)
            {
                step += ReadWord(word, step, register, notes);
            }

            if (step <= start || (recipe.Loops && step > end + Tolerance))
            {
                throw new FormatException($"the notes of '{track.Instrument}' do not fit their bars");
            }
        }
        while (step < end - Tolerance);
        return notes;
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private float ReadWord(string word, float step, int register, List<Note> notes)
    {
        if (word == "|")
        {
            return Math.Abs(MathF.IEEERemainder(step, recipe.StepsPerBar)) < Tolerance
                ? 0
                : throw new FormatException($"a bar line falls on step {step}, inside a bar");
        }

        string[] halves = word.Split(':');
        float length = halves.Length > 1 ? float.Parse(halves[1], CultureInfo.InvariantCulture) : 1;
        float strength = word[0] == '(' ? SoftStrength : 1;
        foreach (string name in halves[0].Trim('(', ')').Split('+'))
        {
            notes.AddRange(Pitches(name, step, register).Select(pitch => new Note(step, length, pitch, strength)));
        }

        return length;
    }

    private int[] Pitches(string name, float step, int register) => name switch
    {
        "." => [],
        "x" => [register],
        "*" => ChordAt(step).Voicing(register),
        _ when int.TryParse(name, CultureInfo.InvariantCulture, out int degree) => [ChordAt(step).Degree(degree, register)],
        _ => [Pitch.Parse(name)],
    };

    private Chord ChordAt(float step)
    {
        if (step >= Steps)
        {
            throw new FormatException($"there is no chord at step {step}");
        }

        float position = step / recipe.StepsPerBar;
        Chord[] bar = bars[(int)position];
        return bar[(int)(position % 1 * bar.Length)];
    }
}
