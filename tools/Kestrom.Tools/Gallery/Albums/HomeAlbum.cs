/*
 * Drives the home scene and campaign map into set states for named pictures. Apart from the new
 * player's shot, the scripts start from one veteran save, which is written into the global game
 * state before the home scene is awaited, and then click through the interface. The landscapes
 * script also takes its own frames, one for each world, on a single open map.
 */
namespace Kestrom.Tools.Gallery;

/// <summary>The home, its profile popups and the campaign map.</summary>
public sealed class HomeAlbum : IAlbum
{
    private const string Home = nameof(TypeNameScene.Home);
    private const int Landscapes = 8;

    public IEnumerable<Shot> Shots =>
    [
        new("home-new", studio => studio.Game.WaitForScene(Home).Advance(2)),
        new("home-veteran", studio => Veteran(studio).Advance(2)),
        new("home-name", studio => Veteran(studio).Click("Profile").Click("Flag 10").Advance(1)),
        new("home-invite", studio => Veteran(studio).Click("Invite").Click("CodeField").Type("K3STR0M").Advance(1)),
        new("campaign-map", studio => Veteran(studio, level: 6).Click("Campaign").Advance(1)),
        new("campaign-lands", Lands),
    ];

    private static void Lands(Studio studio)
    {
        GameDriver game = Veteran(studio, level: 35).Click("Campaign");
        studio.Columns = 3;
        for (int world = 0; world < Landscapes; world++)
        {
            game.Find<CreateMapLevels>().ShowLevelByWorld(world);
            game.Advance(0.5f);
            studio.TakeFrame(scale: 0.5f);
        }
    }

    private static GameDriver Veteran(Studio studio, int level = 18)
    {
        GameDriver game = studio.Game;
        GameState state = GameState.Instance;
        GameState.LevelMapHighest = level;
        GameState.User.name = "Zoë Łuna";
        state.CurrentIndexWorld = level / WorldData.LevelCount;
        state.CountDailyLogin = 1;
        state.SaveGame.listCharacterUsing = [17, 24, 51, 25, 10];
        // Integer division ties the level to the hero's index: hero 17 gets 4 + 4 = 8 and hero 51
        // gets 4 + 12 = 16.
        foreach (int hero in state.SaveGame.listCharacterUsing)
            GameState.CharacterDataAsset.ListCharacter[hero].CurrentLevel = 4 + hero / 4;
        // Stars repeat as 3, 2, 1, 3. The second remainder turns a 3 from the first back into 0,
        // so a beaten level has at least one star.
        for (int beaten = 0; beaten < level; beaten++) GameState.AssetLevel.ListLevelsAI[beaten].CurrentStarLevel = 3 - beaten % 4 % 3;
        return game.WaitForScene(Home);
    }
}
