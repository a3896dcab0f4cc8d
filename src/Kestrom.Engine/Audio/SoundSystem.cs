namespace Kestrom.Engine.Audio;

/// <summary>What <see cref="Mixer"/> remembers during one run.</summary>
internal sealed class SoundSystem(ISoundOutput output)
{
    private readonly Dictionary<string, double> quietUntil = [];
    private readonly HashSet<string> unknown = [];
    private readonly Dictionary<string, float> volumes = new() { [Mixer.Music] = 1, [Mixer.SoundFx] = 1 };
    private string? music;

    public float GetVolume(string category) => volumes[category];

    public void SetVolume(string category, float volume)
    {
        volumes[category] = Math.Clamp(volume, 0, 1);
        output.SetMusicVolume(volumes[Mixer.Music]);
    }

    public void Play(string clip)
    {
        if (!IsKnown(clip)) return;
        double now = Runtime.Current.Frame.UnscaledNow;
        float volume = volumes[Mixer.SoundFx];
        if (volume <= 0 || now < quietUntil.GetValueOrDefault(clip)) return;
        quietUntil[clip] = now + output.RepeatGap(clip);
        output.Play(clip, volume);
    }

    public void PlayMusic(string? clip)
    {
        if (clip is not null && !IsKnown(clip)) return;
        if (clip != music) output.PlayMusic(music = clip);
    }

    /// <summary>A name without a recipe is a mistake in the code, said once a run, since a crowd may ask for it every frame.</summary>
    private bool IsKnown(string clip)
    {
        if (output.Has(clip)) return true;
        if (unknown.Add(clip)) Log.Error($"No sound is called '{clip}'.");
        return false;
    }
}
