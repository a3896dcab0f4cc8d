namespace Kestrom.Engine.Audio;

/// <summary>Plays clips by name, in two categories with a volume each. An empty name plays nothing; one without a recipe logs an error.</summary>
public static class Mixer
{
    public const string Music = "Music", SoundFx = "SoundFx";

    /// <summary>Plays a sound once. Asking again too soon does nothing, so a crowd may ask every frame.</summary>
    public static void Play(string clip)
    {
        if (clip.Length > 0) Runtime.Current.Sounds.Play(clip);
    }

    /// <summary>Loops a clip as the music. The one that plays already goes on undisturbed.</summary>
    public static void PlayMusic(string clip)
    {
        if (clip.Length > 0) Runtime.Current.Sounds.PlayMusic(clip);
    }

    public static void StopMusic() => Runtime.Current.Sounds.PlayMusic(null);

    public static float GetVolume(string category) => Runtime.Current.Sounds.GetVolume(category);

    public static void SetVolume(string category, float volume) => Runtime.Current.Sounds.SetVolume(category, volume);
}
