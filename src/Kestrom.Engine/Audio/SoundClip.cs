namespace Kestrom.Engine.Audio;

/// <summary>Finished sound: 16-bit samples, left and right in turn.</summary>
public sealed class SoundClip(short[] samples)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    public short[] Samples { get; } = samples;

    public float Seconds => (float)Samples.Length / Channels / SampleRate;

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);
}
