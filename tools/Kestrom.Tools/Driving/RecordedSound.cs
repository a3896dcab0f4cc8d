using System.Collections.Frozen;

namespace Kestrom.Tools.Driving;

/// <summary>A sound output that notes what would be heard, and knows the clips of the game's sound book.</summary>
public sealed class RecordedSound : ISoundOutput
{
    private static readonly Lazy<FrozenSet<string>> Recipes = new(() => GameSounds.Load().Clips.Keys.ToFrozenSet());

    public List<string> Played { get; } = [];
    public string? Music { get; private set; }
    public float MusicVolume { get; private set; } = 1;

    public void Play(string clip, float volume) => Played.Add(clip);

    public bool Has(string clip) => Recipes.Value.Contains(clip);

    public void PlayMusic(string? clip) => Music = clip;

    public void SetMusicVolume(float volume) => MusicVolume = volume;

    public void SetPaused(bool paused) { }
}
