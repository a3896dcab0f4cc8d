namespace Kestrom.Engine.Audio;

/// <summary>The raw shape that a <see cref="Partial"/> starts from.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>One oscillator of an instrument, with its envelope and filters. Times are in seconds, frequencies in hertz.</summary>
public sealed class Partial
{
    public Waveform Wave { get; set; }

    /// <summary>Frequency as a multiple of the note's.</summary>
    public float Ratio { get; set; } = 1;

    public float Gain { get; set; } = 1;

    public float Attack { get; set; } = 0.003f;

    /// <summary>Time constant of the fall from the peak to <see cref="Sustain"/>.</summary>
    public float Decay { get; set; } = 0.2f;

    /// <summary>The level held while the note lasts. At 0 the sound is struck: it rings out whatever the note's length.</summary>
    public float Sustain { get; set; }

    /// <summary>Time constant of the fade after a held note ends.</summary>
    public float Release { get; set; } = 0.04f;

    /// <summary>Semitones off the note at which the pitch starts.</summary>
    public float Bend { get; set; }

    /// <summary>Octaves off their resting place at which the filters start.</summary>
    public float Sweep { get; set; }

    /// <summary>Time constant in which <see cref="Bend"/> and <see cref="Sweep"/> settle.</summary>
    public float Glide { get; set; } = 0.05f;

    /// <summary>Depth in semitones.</summary>
    public float Vibrato { get; set; }

    public float VibratoRate { get; set; } = 5.5f;

    /// <summary>Cut-off frequency; 0 leaves the filter out.</summary>
    public float LowPass { get; set; }

    /// <summary>Cut-off frequency; 0 leaves the filter out.</summary>
    public float HighPass { get; set; }

    /// <summary>The filters' Q: above 1 they ring at the cut-off.</summary>
    public float Resonance { get; set; } = 0.7f;
}
