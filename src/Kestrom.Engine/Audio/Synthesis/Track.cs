namespace Kestrom.Engine.Audio;

/// <summary>What one instrument plays in a <see cref="Recipe"/>.</summary>
public sealed class Track
{
    public string Instrument { get; set; } = "";

    /// <summary>Lines in the <see cref="Notation"/>, played one after another. In music they repeat until <see cref="LastBar"/>.</summary>
    public List<string> Notes { get; set; } = [];

    /// <summary>The bottom of the octave in which notes taken from the chord are placed.</summary>
    public string Register { get; set; } = "C4";

    /// <summary>Counted from 1.</summary>
    public int FirstBar { get; set; } = 1;

    /// <summary>Empty to play to the end.</summary>
    public int? LastBar { get; set; }

    public float Gain { get; set; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }
}
