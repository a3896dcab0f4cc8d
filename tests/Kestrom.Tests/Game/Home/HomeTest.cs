namespace Kestrom.Tests.Game;

/// <summary>A new player's game in its boot scene, where the save can be arranged before the home first reads it.</summary>
public abstract class HomeTest : IDisposable
{
    protected static GameState State => GameState.Instance;
    protected static List<OneCharacterData> Heroes => GameState.CharacterDataAsset.ListCharacter;
    protected static int Fragments => Heroes.Sum(hero => hero.CurrentFlagment);
    protected static bool ShowsBalances => StatusBar.Instance.statusGold.Owner.Active;

    protected GameDriver Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected GameDriver GoHome() => Game.WaitForScene(nameof(TypeNameScene.Home)).Frames();

    /// <summary>Watches the chest that is showing open, closes it, and gives what it held.</summary>
    protected ChestRewardData CloseChest(ETypeChest expected)
    {
        UIChestRewardPanel panel = Game.Find<UIChestRewardPanel>();
        Assert.Equal(expected, panel.currentData.type);
        Game.Click("Skip").Click(panel.btnOk);
        return panel.rewardData;
    }
}
