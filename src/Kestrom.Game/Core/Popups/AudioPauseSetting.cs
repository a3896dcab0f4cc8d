namespace Kestrom.Game.Core;

/// <summary>The music and sound switches. Each is the volume of its category, 1 or 0, stored under the category's name.</summary>
public static class AudioPauseSetting
{
    public const string keyMusic = Mixer.Music;
    public const string keyAudio = Mixer.SoundFx;

    public static bool IsMusic => IsOn(keyMusic);

    public static bool IsSoundFx => IsOn(keyAudio);

    public static void LoadAudio()
    {
        Mixer.SetVolume(keyAudio, FileUtils.GetFloat(keyAudio, 1));
        Mixer.SetVolume(keyMusic, FileUtils.GetFloat(keyMusic, 1));
    }

    /// <summary>Flips the music switch and stores it.</summary>
    public static void SaveMusic() => Flip(keyMusic);

    /// <summary>Flips the sound switch and stores it.</summary>
    public static void SaveSound() => Flip(keyAudio);

    private static bool IsOn(string key) => Mixer.GetVolume(key) == 1;

    private static void Flip(string key)
    {
        float volume = IsOn(key) ? 0 : 1;
        Mixer.SetVolume(key, volume);
        FileUtils.SetFloat(key, volume);
        FileUtils.Save();
    }
}
