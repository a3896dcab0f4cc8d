namespace Kestrom.Engine.Audio;

/// <summary>Where named clips become sound.</summary>
public interface ISoundOutput
{
    void Play(string clip, float volume);

    /// <summary>Loops a clip in place of the music that plays now; null for silence.</summary>
    void PlayMusic(string? clip);

    void SetMusicVolume(float volume);

    void SetPaused(bool paused);

    /// <summary>Whether it has a clip of that name. One that plays nothing may take every name.</summary>
    bool Has(string clip) => true;

    /// <summary>The real seconds that must pass before a clip is heard again.</summary>
    float RepeatGap(string clip) => 0.08f;
}
