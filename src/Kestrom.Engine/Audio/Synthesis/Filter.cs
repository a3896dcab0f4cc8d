/*
 * Splits a signal into a low and a high part, sample by sample. Tune must run before the first
 * Next; it may run again between samples, since it leaves the two state fields alone.
 */
namespace Kestrom.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off moves.</summary>
internal struct Filter
{
    private const float HighestCutOff = SoundClip.SampleRate * 0.45f;

    private float gain;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float cutOff, float resonance)
    {
        // The cap holds the angle at 0.45 pi; at half pi the tangent has no finite value.
        gain = MathF.Tan(MathF.PI * Math.Min(cutOff, HighestCutOff) / SoundClip.SampleRate);
        damping = 1 / resonance;
        scale = 1 / (1 + gain * (gain + damping));
    }

    public (float Low, float High) Next(float input)
    {
        float high = (input - (damping + gain) * bandState - lowState) * scale;
        float band = gain * high + bandState;
        float low = gain * band + lowState;
        bandState = gain * high + band;
        lowState = gain * band + low;
        return (low, high);
    }
}
