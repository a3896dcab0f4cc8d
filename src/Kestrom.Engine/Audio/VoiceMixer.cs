using System.Collections.Concurrent;

namespace Kestrom.Engine.Audio;

/// <summary>Plays a sound book's clips over each other into one stream of samples, which a device draws from its own thread.</summary>
public sealed class VoiceMixer(SoundBook book) : ISoundOutput
{
    private const int MostVoices = 32;
    private const float MusicFadeSeconds = 0.35f;
    private const float DuckedVolume = 0.4f;

    /// <summary>A mix louder than this is rounded off towards full scale.</summary>
    private const float LimiterKnee = 0.7f;

    private readonly ConcurrentDictionary<string, SoundClip> clips = [];
    private readonly Voice[] voices = new Voice[MostVoices];
    private readonly Random detuning = new(Seed: 1);
    private readonly Lock gate = new();
    private int voiceCount;
    private Voice music;
    private string? playingMusic;
    private volatile string? wantedMusic;
    private volatile float musicVolume = 1;
    private volatile bool isPaused;

    /// <summary>Synthesises a clip, on any thread. Until then a sound of that name is skipped, and music of that name waits.</summary>
    public void Prepare(string clip) => clips[clip] = book.Render(clip);

    public void Play(string clip, float volume)
    {
        if (!clips.TryGetValue(clip, out SoundClip? sound)) return;
        Recipe recipe = book.Clips[clip];
        float speed = float.Exp2((detuning.NextSingle() * 2 - 1) * recipe.Detune / Pitch.Octave);
        lock (gate)
        {
            if (voiceCount == MostVoices) return;
            voices[voiceCount++] = new Voice(sound, speed, loops: false) { Volume = volume, DucksMusic = recipe.DucksMusic };
        }
    }

    public void PlayMusic(string? clip) => wantedMusic = clip;

    public void SetMusicVolume(float volume) => musicVolume = volume;

    public void SetPaused(bool paused) => isPaused = paused;

    public bool Has(string clip) => book.Clips.ContainsKey(clip);

    public float RepeatGap(string clip) => book.Clips.GetValueOrDefault(clip)?.RepeatGap ?? 0;

    /// <summary>Writes the next samples, left and right in turn, all within -1 to 1.</summary>
    public void Fill(Span<float> mix)
    {
        mix.Clear();
        if (isPaused) return;
        bool ducked = AddSounds(mix);
        AddMusic(mix, musicVolume * (ducked ? DuckedVolume : 1));
        foreach (ref float sample in mix)
        {
            float excess = (Math.Abs(sample) - LimiterKnee) / (1 - LimiterKnee);
            if (excess > 0) sample = MathF.CopySign(float.Lerp(LimiterKnee, 1, MathF.Tanh(excess)), sample);
        }
    }

    private bool AddSounds(Span<float> mix)
    {
        bool ducked = false;
        lock (gate)
        {
            for (int i = voiceCount - 1; i >= 0; i--)
            {
                ref Voice voice = ref voices[i];
                voice.AddTo(mix, voice.Volume);
                ducked |= voice.DucksMusic;
                if (voice.IsOver) voice = voices[--voiceCount];
            }
        }

        return ducked;
    }

    // One piece fades out before the next fades in.
    private void AddMusic(Span<float> mix, float volume)
    {
        string? wanted = wantedMusic;
        if (wanted != playingMusic && music.Volume == 0)
        {
            SoundClip? clip = null;
            playingMusic = wanted is not null && clips.TryGetValue(wanted, out clip) ? wanted : null;
            if (clip is not null) music = new Voice(clip, speed: 1, loops: true);
        }

        if (playingMusic is null) return;
        float target = wanted == playingMusic ? volume : 0;
        float reach = (float)mix.Length / SoundClip.Channels / SoundClip.FramesIn(MusicFadeSeconds);
        music.AddTo(mix, Math.Clamp(target, music.Volume - reach, music.Volume + reach));
    }
}
