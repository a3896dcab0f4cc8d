namespace Kestrom.Tools.Gallery;

/// <summary>The home, its profile popups and the campaign map.</summary>
public sealed class HomeAlbum : IAlbum
{
    private const string Home = nameof(TypeNameScene.Home);

    public IEnumerable<Shot> Shots =>
    [
        new("home-new", studio => studio.Game.WaitForScene(Home).Advance(2)),
        new("home-veteran", studio => Veteran(studio).Advance(2)),
        new("home-name", studio => Veteran(studio).Click("Profile").Click("Flag 10").Advance(1)),
    ];

    private static GameDriver Veteran(Studio studio, int level = 18)
    {
        GameDriver game = studio.Game;
        GameState.LevelMapHighest = level;
        GameState.Instance.CurrentIndexWorld = level / WorldData.LevelCount;
        GameState.Instance.CountDailyLogin = 1;
        GameState.Instance.SaveGame.listCharacterUsing = [17, 24, 51, 25, 10];
        GameState.User.name = "Zoë Łuna";
        return game.WaitForScene(Home);
    }
}
