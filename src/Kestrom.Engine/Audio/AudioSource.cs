namespace Kestrom.Engine.Audio;

/// <summary>One voice for short sound effects, which knows whether it is still busy.</summary>
public sealed class AudioSource : Component
{
    private float busyUntil;

    /// <summary>How long each of its sounds is taken to last.</summary>
    public float SoundSeconds { get; init; } = 0.4f;

    /// <summary>Whether its last sound is still heard.</summary>
    public bool IsPlaying => Time.Now < busyUntil;

    /// <summary>Plays a sound effect.</summary>
    public void Play(string clip)
    {
        busyUntil = Time.Now + SoundSeconds;
        Mixer.Play(clip);
    }
}
