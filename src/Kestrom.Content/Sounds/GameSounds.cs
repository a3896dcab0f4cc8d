namespace Kestrom.Content.Sounds;

/// <summary>The game's sounds and music: the JSON files of this folder.</summary>
public static class GameSounds
{
    public static SoundBook Load() => SoundBook.Load(ContentFiles.List("Sounds", "*.json"), ContentFiles.Text);
}
