/*
 * Adds one partial of one note to a buffer in blocks of 16 samples. Pitch and cut-offs are set
 * once a block, while the level moves in a straight line across it. Phase, noise and filter states
 * run on from sample to sample, so each instance serves one call of AddTo, on a buffer of at least
 * Length samples.
 */
namespace Kestrom.Engine.Audio;

/// <summary>Plays one <see cref="Partial"/> for one note.</summary>
internal sealed class Oscillator(Partial partial, int pitch, float heldSeconds)
{
    /// <summary>After this many time constants a sound has fallen by 60 dB.</summary>
    private const float RingOut = 7;
    private const float VibratoOnset = 0.25f;
    private const int SamplesPerRetune = 16;

    private readonly float frequency = Pitch.Frequency(pitch) * partial.Ratio;
    private uint noise = (uint)(pitch + partial.LowPass + partial.HighPass);
    private float phase;
    private float phaseStep;
    private Filter lowPass;
    private Filter highPass;

    /// <summary>
    /// With the default times, a struck sound lasts 0.003 + 0.2 * 7 = 1.403 seconds, whatever the
    /// note's length; a sustained one held for 0.5 seconds lasts 0.5 + 0.04 * 7 = 0.78.
    /// </summary>
    public int Length =>
        SoundClip.FramesIn(partial.Sustain > 0 ? heldSeconds + partial.Release * RingOut : partial.Attack + partial.Decay * RingOut);

    public void AddTo(float[] samples)
    {
        int length = Length;
        for (int start = 0; start < length; start += SamplesPerRetune)
        {
            float time = (float)start / SoundClip.SampleRate;
            Retune(time);
            float level = Envelope(time);
            // Aims at the envelope's value where the next block starts, so that the level does not
            // step between blocks.
            float slope = (Envelope(time + (float)SamplesPerRetune / SoundClip.SampleRate) - level) / SamplesPerRetune;
            for (int i = start; i < Math.Min(length, start + SamplesPerRetune); i++)
            {
                samples[i] += Next() * level;
                level += slope;
            }
        }
    }

    private float Envelope(float time)
    {
        // No time is below an attack of 0, so that case never divides by it. The release
        // multiplies this level instead of replacing it, so a note let go early fades from
        // wherever it had got to.
        float level = time < partial.Attack
            ? time / partial.Attack
            : float.Lerp(partial.Sustain, 1, MathF.Exp((partial.Attack - time) / partial.Decay));
        bool released = partial.Sustain > 0 && time > heldSeconds;
        return partial.Gain * level * (released ? MathF.Exp((heldSeconds - time) / partial.Release) : 1);
    }

    private void Retune(float time)
    {
        // Falls from 1 towards 0. A Bend of 12 starts an octave high and is still about 4.4
        // semitones off after one Glide.
        float unsettled = MathF.Exp(-time / partial.Glide);
        float vibrato = partial.Vibrato * Math.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * partial.VibratoRate * time);
        phaseStep = frequency * float.Exp2((partial.Bend * unsettled + vibrato) / Pitch.Octave) / SoundClip.SampleRate;
        float sweep = float.Exp2(partial.Sweep * unsettled);
        lowPass.Tune(partial.LowPass * sweep, partial.Resonance);
        highPass.Tune(partial.HighPass * sweep, partial.Resonance);
    }

    private float Next()
    {
        // The square is a saw minus the same saw half a cycle on: the slopes cancel and leave -1
        // or 1, with both jumps already rounded.
        float sample = partial.Wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase),
            Waveform.Triangle => 1 - 4 * Math.Abs(phase - 0.5f),
            Waveform.Saw => Saw(phase),
            Waveform.Square => Saw(phase) - Saw(Wrap(phase + 0.5f)),
            _ => Noise(),
        };
        phase = Wrap(phase + phaseStep);
        if (partial.LowPass > 0)
        {
            sample = lowPass.Next(sample).Low;
        }

        return partial.HighPass > 0 ? highPass.Next(sample).High : sample;
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    // The jump is rounded off over one sample on each side; a sharp one would alias.
    private float Saw(float at)
    {
        // Each correction is above 0 only within one phaseStep of the jump. At phase 0 the sum is
        // -1 + 1 - 0 = 0, midway between the two ends.
        float after = Math.Max(0, 1 - at / phaseStep);
        float before = Math.Max(0, 1 - (1 - at) / phaseStep);
        return 2 * at - 1 + after * after - before * before;
    }

    // A generator of its own: clips come out the same on every run, on any thread.
    private float Noise()
    {
        noise = noise * 1664525 + 1013904223;
        return (int)noise / (float)int.MaxValue;
    }
}
