/*
 * Reads a clip at a variable speed and adds it to an interleaved stereo mix. AddTo changes the
 * struct itself, so it must be called on the stored voice; on a copy, the progress would be lost.
 */
namespace Kestrom.Engine.Audio;

/// <summary>One playing of a clip.</summary>
internal struct Voice(SoundClip clip, float speed, bool loops)
{
    private double position;

    public float Volume { get; set; }

    public bool DucksMusic { get; init; }

    public readonly bool IsOver => position >= Frames;

    private readonly int Frames => clip.Samples.Length / SoundClip.Channels;

    /// <summary>Adds its next samples to the mix, while its volume moves smoothly to <paramref name="volume"/>.</summary>
    public void AddTo(Span<float> mix, float volume)
    {
        short[] samples = clip.Samples;
        for (int i = 0; i < mix.Length && !IsOver; i += SoundClip.Channels)
        {
            float gain = float.Lerp(Volume, volume, (float)i / mix.Length) / short.MaxValue;
            // The cast comes before the product, which keeps the index on a left sample: position
            // 10.25 reads 20 and 22, blended by a quarter.
            int here = (int)position * SoundClip.Channels;
            int next = (here + SoundClip.Channels) % samples.Length;
            float between = (float)(position % 1);
            mix[i] += float.Lerp(samples[here], samples[next], between) * gain;
            mix[i + 1] += float.Lerp(samples[here + 1], samples[next + 1], between) * gain;
            position += speed;
            // Subtracting, not resetting to 0, keeps the fraction and so the pitch steady across
            // the seam.
            if (loops && IsOver) position -= Frames;
        }

        Volume = volume;
    }
}
