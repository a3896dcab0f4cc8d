namespace Kestrom.Tools.Driving;

/// <summary>The way into the arena, the bosses and the raids.</summary>
public static class ModeSteps
{
    /// <summary>Takes a game in its boot scene to a home whose three mode buttons are open.</summary>
    public static GameDriver HomeWithModes(this GameDriver game)
    {
        GameState.LevelMapHighest = Enum.GetValues<EButtonGameMode>().Max(GameState.AssetLevel.CheckUnlockButtonByMode);
        return game.WaitForScene(nameof(TypeNameScene.Home));
    }
}
