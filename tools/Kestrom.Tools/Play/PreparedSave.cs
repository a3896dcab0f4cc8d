namespace Kestrom.Tools.Play;

/// <summary>The save of a player who is past the tutorial and has come some way.</summary>
/// <param name="Level">The next campaign level, from 1.</param>
/// <param name="Boss">The next boss, from 1.</param>
/// <param name="Heroes">The lineup, by catalogue index; null keeps the first five.</param>
/// <param name="HeroLevel">The level of all five.</param>
public sealed record PreparedSave(int Level, int Boss, int[]? Heroes, int HeroLevel)
{
    /// <summary>Every mode is just unlocked.</summary>
    public static PreparedSave Unlocked { get; } = new(Level: 11, Boss: 1, Heroes: null, HeroLevel: 3);

    /// <summary>Before the last level and the last boss, with three Legend and two Epic heroes short of their highest level.</summary>
    public static PreparedSave Late { get; } = new(Level: 300, Boss: 12, Heroes: [41, 42, 46, 25, 29], HeroLevel: 26);

    /// <summary>Writes the save and starts the game afresh on it.</summary>
    public void ApplyTo(GameDriver game)
    {
        GameState state = GameState.Instance;
        GameState.LevelMapHighest = Level - 1;
        GameState.CurentIndexBossUnlockHighest = Boss - 1;
        state.CurrentIndexWorld = (Level - 1) / WorldData.LevelCount;
        SaveGameData save = state.SaveGame;
        if (Heroes is not null) save.listCharacterUsing = [.. Heroes];
        foreach (int index in save.listCharacterUsing)
        {
            OneCharacterData hero = GameState.CharacterDataAsset.ListCharacter[index];
            (hero.IsUnlock, hero.CurrentLevel) = (true, HeroLevel);
        }

        state.SaveGame = save;
        game.Restart();
    }
}
