/*
 * Prepares progress in the arena, boss and raid modes, then opens their screens from the home
 * scene. Saved progress is written to the global state before the home is loaded, and the screen
 * is opened by a click afterwards, so the order of the steps matters. Shots differ mainly in how
 * much has been won and which entry is clicked.
 */
namespace Kestrom.Tools.Gallery;

/// <summary>The arena, the boss list and the raid map.</summary>
public sealed class ModesAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("modes-arena", studio => Arena(studio.Game).Advance(1)),
        new("modes-arena-reward", studio => StreakReward(studio.Game).Advance(1.2f)),
        new("modes-bosses", studio => studio.Game.HomeWithModes().Click("Boss").Advance(1)),
        new("modes-boss-picked", studio => Bosses(studio.Game).Advance(1)),
        new("modes-raids-new", studio => studio.Game.HomeWithModes().Click("Raid").Advance(1)),
        new("modes-raids", studio => Raids(studio.Game, won: 9).Advance(1.7f)),
        new("modes-raids-lands", Lands),
        new("modes-raid-detail", studio => Raids(studio.Game, won: 3).Click("Raid 4").Advance(1)),
        new("modes-raid-chest", studio => Raids(studio.Game, won: 5).Click("Raid 5").Advance(1)),
        new("modes-raid-endless", studio => Raids(studio.Game, won: 9).Click("Raid 9").Advance(1)),
    ];

    private static GameDriver Arena(GameDriver game)
    {
        // Levels are raised before the match line-up is loaded, so the loaded line-up reflects
        // them.
        GameState.Instance.ListCharacterPlayInMatch.ForEach(hero => hero.CurrentLevel = 8);
        GameState.Instance.LoadCharacterInMatch();
        GameState.Instance.CountMatch5vs5 = 4;
        GameState.Instance.SetListRecievedReward(0, isRecive: true, needSaveNow: false);
        game.HomeWithModes();
        // The win is marked after the home has loaded and before the arena is opened, so it is in
        // place when the arena screen reads the enemy list.
        GameState.Instance.SaveGame.listEnemyArea[1].isWin = true;
        return game.Click("Arena");
    }

    /// <summary>
    /// Stays on the home scene without a click: the state of six matches with only reward 0
    /// received is set before loading.
    /// </summary>
    private static GameDriver StreakReward(GameDriver game)
    {
        GameState.Instance.CountMatch5vs5 = 6;
        GameState.Instance.SetListRecievedReward(0, isRecive: true, needSaveNow: false);
        return game.HomeWithModes();
    }

    private static GameDriver Bosses(GameDriver game)
    {
        const int Beaten = 9;
        List<BossData> bosses = GameState.CharacterDataAsset.ListBoss;
        GameState.CurentIndexBossUnlockHighest = Beaten;
        foreach (BossData boss in bosses.Take(Beaten)) boss.dataBoss.IsWonBoss = true;
        // Bosses 0 to 8 are marked as won, so index 9 is the next one to fight. It is left with 60
        // percent of its health and is clicked by its own name. The list must hold at least ten
        // bosses.
        OneCharacterData next = bosses[Beaten].dataBoss;
        next.CurrentHealth *= 0.6f;
        return game.HomeWithModes().Click("Boss").Click(next.Name);
    }

    private static GameDriver Raids(GameDriver game, int won)
    {
        // Unlocks the raids from index 0 up to won - 1, so won = 3 stores 0, 1 and 2 and makes 3
        // the current level; won = 0 stores an empty list.
        GameState.Instance.SaveGame.listRaidIsUnlock = [.. Enumerable.Range(0, won)];
        GameState.Instance.SaveGame.lastTimeRecieveGoldInRaid = Clock.UtcNow.AddHours(-1.5);
        GameState.CurrentLevelRaid = won;
        return game.HomeWithModes().Click("Raid");
    }

    private static void Lands(Studio studio)
    {
        UIPopupRaid map = Raids(studio.Game, won: 0).Advance(1).Find<UIPopupRaid>();
        studio.Columns = 2;
        // These are indices into the raid items, so the map must have at least 300 of them. Six
        // stops in two columns give three rows.
        foreach (int raid in (int[])[29, 44, 54, 69, 89, 299])
        {
            map.scrollRect.ScrollTo((Widget)map.listRaidItems[raid].Owner);
            // Lets the scrolled position reach the screen before the frame is taken.
            studio.Game.Frames();
            studio.TakeFrame(scale: 0.7f);
        }
    }
}
