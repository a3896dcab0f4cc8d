namespace Kestrom.Engine.Audio;

/// <summary>The output of a machine without sound.</summary>
public sealed class SilentOutput : ISoundOutput
{
    public void Play(string clip, float volume) { }

    public void PlayMusic(string? clip) { }

    public void SetMusicVolume(float volume) { }

    public void SetPaused(bool paused) { }
}
