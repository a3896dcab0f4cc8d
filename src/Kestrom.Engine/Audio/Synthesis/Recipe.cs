namespace Kestrom.Engine.Audio;

/// <summary>The score of one clip. A sound effect is simply a very short piece.</summary>
public sealed class Recipe
{
    /// <summary>Seconds per step, the unit of all note lengths.</summary>
    public float Step { get; set; } = 0.1f;

    public int StepsPerBar { get; set; }

    /// <summary>
    /// One chord for each bar ("C Am F,G": a comma shares a bar). A recipe with chords is music: it is as long as they
    /// are, and loops.
    /// </summary>
    public string Chords { get; set; } = "";

    /// <summary>Loudness of the clip's loudest moment, in decibels below full scale.</summary>
    public float Level { get; set; } = -20;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Reverb { get; set; }

    /// <summary>Seconds that must pass before the clip is heard again.</summary>
    public float RepeatGap { get; set; } = 0.08f;

    /// <summary>Each playing is up to this many semitones off, so that a crowd does not sound like a machine.</summary>
    public float Detune { get; set; }

    /// <summary>Whether the music steps back while this plays.</summary>
    public bool DucksMusic { get; set; }

    public List<Track> Tracks { get; set; } = [];

    public bool Loops => Chords.Length > 0;
}
