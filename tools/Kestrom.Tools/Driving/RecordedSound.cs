namespace Kestrom.Tools.Driving;

/// <summary>A sound output that notes what would be heard.</summary>
public sealed class RecordedSound : ISoundOutput
{
    public List<string> Played { get; } = [];
    public string? Music { get; private set; }
    public float MusicVolume { get; private set; } = 1;

    public void Play(string clip, float volume) => Played.Add(clip);

    public void PlayMusic(string? clip) => Music = clip;

    public void SetMusicVolume(float volume) => MusicVolume = volume;

    public void SetPaused(bool paused) { }
}
