/*
 * Sends the signal through six feedback echoes side by side, passes their sum through three
 * smearing stages in a row, and adds the result, without its bass, to the dry samples in place.
 * The buffer does not grow, so the caller must leave space for the tail.
 */
namespace Kestrom.Engine.Audio;

/// <summary>A small hall: parallel damped echoes, smeared by all-pass stages, a little different for each ear.</summary>
internal static class Room
{
    public const float TailSeconds = 1.6f;
    private const float Feedback = 0.78f;
    private const float Damping = 0.35f;
    private const float Diffusion = 0.55f;
    private const float WetGain = 0.2f;
    private const float RumbleCutOff = 250;
    private const int EarOffset = 37;

    /// <summary>
    /// In samples: 1049 is about 24 milliseconds. Channel 1 gets 37 more on each delay.
    /// </summary>
    private static ReadOnlySpan<int> EchoDelays => [1049, 1201, 1327, 1459, 1583, 1733];

    private static ReadOnlySpan<int> SmearDelays => [521, 317, 173];

    /// <summary>Adds the room's answer to one channel.</summary>
    public static void AddReverb(float[] samples, int channel, float amount)
    {
        float[] wet = new float[samples.Length];
        foreach (int delay in EchoDelays)
        {
            Echo(samples, wet, delay + channel * EarOffset);
        }

        foreach (int delay in SmearDelays)
        {
            Smear(wet, delay + channel * EarOffset);
        }

        Filter rumble = default;
        rumble.Tune(RumbleCutOff, resonance: 0.7f);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] += rumble.Next(wet[i]).High * amount * WetGain;
        }
    }

    private static void Echo(float[] dry, float[] wet, int delay)
    {
        float[] line = new float[delay];
        float dulled = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            ref float echo = ref line[i % delay];
            wet[i] += echo;
            // Keeps 35% of the previous value, so each trip round the line loses more treble.
            // Feedback has to stay below 1, or the echoes would grow.
            dulled = float.Lerp(echo, dulled, Damping);
            echo = dry[i] + dulled * Feedback;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        float[] line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            ref float delayed = ref line[i % delay];
            // Both uses of Diffusion must match: that makes the stage all-pass, spreading sound in
            // time without changing the balance of frequencies. A lone 1 comes out as -0.55, then
            // 0.6975 one delay later.
            float stored = samples[i] + delayed * Diffusion;
            samples[i] = delayed - stored * Diffusion;
            delayed = stored;
        }
    }
}
