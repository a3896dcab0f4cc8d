/*
 * Lists shots of the heroes, skills, exchange and castle screens, reached by clicks from home.
 * Most begin with Collector, which writes a well-stocked player into the shared game state and
 * only then waits for home; two skip it to show a player without that stock. Roll goes on from
 * Collector to a started evolution.
 */
namespace Kestrom.Tools.Gallery;

/// <summary>The heroes page and the screens around it.</summary>
public sealed class HeroesAlbum : IAlbum
{
    private const string Home = nameof(TypeNameScene.Home);

    public IEnumerable<Shot> Shots =>
    [
        new("heroes-new", studio => studio.Game.WaitForScene(Home).Click("Heroes").Advance(1)),
        new("heroes-list", studio => Collector(studio).Click("Heroes").Click("Solvei").Advance(1)),
        new("heroes-choose-slot", studio => Collector(studio).Click("Heroes").Click("Solvei").Click("Use").Advance(1)),
        new("heroes-info", studio => Collector(studio).Click("Heroes").Click("Solvei").Click("Info").Advance(2)),
        new("heroes-info-upgrade", studio => Collector(studio).Click("Heroes").Click("Slot 1").Click("Upgrade").Advance(0.3f)),
        new("heroes-info-max", studio => Collector(studio).Click("Heroes").Click("Slot 2").Advance(2)),
        new("heroes-info-locked", studio => Collector(studio).Click("Heroes").Click("Slot 2").Click("Previous").Advance(1)),
        new("heroes-exchange-empty", studio => studio.Game.WaitForScene(Home).Click("Heroes").Click("Exchange").Advance(1)),
        new("heroes-exchange-roll", studio => Roll(studio).Advance(1)),
        new("heroes-exchange-outcome", studio => Roll(studio).Advance(2.3f)),
        new("heroes-skills", studio => Collector(studio).Click("Skills").Click("Tempest").Advance(1)),
        new("heroes-skills-choose-slot", studio => Collector(studio).Click("Skills").Click("Tempest").Click("Use").Advance(1)),
        new("heroes-castle", studio => Collector(studio).Click("Heroes").Click("Castle").Advance(1)),
    ];

    /// <summary>
    /// Stops right after the click on Evolve, so that each shot picks its own moment: 1 second for
    /// the roll, 2.3 for the outcome.
    /// </summary>
    private static GameDriver Roll(Studio studio) => Collector(studio).Click("Heroes").Click("Exchange").Click("Fern").Click("Evolve");

    private static GameDriver Collector(Studio studio)
    {
        GameDriver game = studio.Game;
        List<OneCharacterData> heroes = GameState.CharacterDataAsset.ListCharacter;
        // Levels and fragments are spread by arithmetic so that the cards differ yet every run
        // looks alike. Hero 17 gets level 2 + 6 = 8 and 5 + 5 = 10 fragments. The catalogue must
        // reach index 51.
        foreach (int index in (int[])[1, 10, 12, 17, 24, 25, 30, 33, 48, 49, 51])
        {
            heroes[index].IsUnlock = true;
            heroes[index].CurrentLevel = 2 + index % 11;
            heroes[index].CurrentFlagment = 5 + index * 7 % 19;
        }

        // Comes after the loop, which would otherwise leave this hero at level 9.
        heroes[51].CurrentLevel = MyConfigs.MaxLevel;
        heroes[14].CheckAndSetFirstUnlock();
        // This hero is not in the list above, so it gets a fragment without being unlocked here.
        heroes[6].CurrentFlagment = 1;
        // All five are among the heroes unlocked above. The list is replaced before
        // LoadCharacterInMatch is called, so that the call finds the new choice.
        GameState.Instance.SaveGame.listCharacterUsing = [17, 24, 51, 25, 10];
        GameState.Instance.LoadCharacterInMatch();
        GameState.CurrentGolds = 48250;
        GameState.LevelMapHighest = 18;
        MainHomeData castle = GameState.CharacterDataAsset.ListMainHome[0];
        (castle.CurrentLevelHealth, castle.CurrentLevelDamage, castle.CurrentLevelArea) = (2, 3, MainHomeData.max);
        return game.WaitForScene(Home);
    }
}
