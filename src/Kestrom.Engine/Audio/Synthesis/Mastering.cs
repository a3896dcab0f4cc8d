/*
 * Measures both channels, picks one gain for the two so that their balance stays, and writes them
 * interleaved as 16-bit samples.
 */
namespace Kestrom.Engine.Audio;

/// <summary>Turns a raw mix into a clip of a given loudness that cannot clip.</summary>
internal static class Mastering
{
    private const float HighestPeak = 0.7f;
    private const float Inaudible = 0.0004f;
    private const float MomentSeconds = 0.2f;

    /// <summary>The ear hears little of what lies below, so it does not count as loudness.</summary>
    private const float BassCutOff = 120;

    public static SoundClip Finish(float[] left, float[] right, float level, bool loops)
    {
        float loudness = MathF.Sqrt((LoudestPower(left) + LoudestPower(right)) / 2);
        // The smaller gain wins. Level -20 asks for 0.1: at a loudness of 0.2 that is a gain of
        // 0.5, but a peak of 2 allows only 0.35.
        float gain = Math.Min(float.Exp10(level / 20) / loudness, HighestPeak / Math.Max(Peak(left), Peak(right)));
        int frames = left.Length;
        // Only a sound that does not loop loses its quiet tail, down to one frame at least; a
        // shortened loop would come round too early.
        while (!loops && frames > 1 && (Math.Abs(left[frames - 1]) + Math.Abs(right[frames - 1])) * gain < Inaudible)
        {
            frames--;
        }

        short[] samples = new short[frames * SoundClip.Channels];
        for (int i = 0; i < frames; i++)
        {
            samples[2 * i] = (short)(left[i] * gain * short.MaxValue);
            samples[2 * i + 1] = (short)(right[i] * gain * short.MaxValue);
        }

        return new SoundClip(samples);
    }

    private static float Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    private static float LoudestPower(float[] samples)
    {
        Filter bass = default;
        bass.Tune(BassCutOff, resonance: 0.7f);
        float[] moment = new float[SoundClip.FramesIn(MomentSeconds)];
        double energy = 0;
        double loudest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float heard = bass.Next(samples[i]).High;
            ref float oldest = ref moment[i % moment.Length];
            // The slot still holds the square from 8820 samples (0.2 seconds) ago, so taking it
            // off keeps the sum to the latest window. It must be read before it is overwritten.
            energy += heard * heard - oldest;
            oldest = heard * heard;
            loudest = Math.Max(loudest, energy);
        }

        return (float)(loudest / moment.Length);
    }
}
