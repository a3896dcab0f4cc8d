/*
 * Plays battles to an end and checks what the result leaves behind: the panel, points, stars,
 * keys, chests and the next level or world. What a win brings depends on the progress made before
 * it, so tests set GameState first, then call StartBattle and FinishBattle and compare the state
 * afterwards. Level and world indices count from 0, and a world spans twelve levels. The last
 * tests look inside a running battle instead, at defending, the choice of map and the fog.
 */
namespace Kestrom.Tests.Game;

/// <summary>How every kind of battle ends, and what a campaign win moves on.</summary>
public sealed class MatchTests
{
    [Theory]
    [InlineData(GamePlayMode.Campaign, 0)]
    [InlineData(GamePlayMode.Normal, 0)]
    [InlineData(GamePlayMode.Defence, 1)]
    [InlineData(GamePlayMode.Mode5Vs5, 0)]
    [InlineData(GamePlayMode.Mode5VsBoss, 0)]
    public void Each_kind_can_be_lost_and_won_and_the_result_survives_a_crash(GamePlayMode mode, int index)
    {
        using GameDriver game = new();
        // The rank starts at 0 in a new game, so after one loss and one win it must equal the sum
        // of these two values.
        int winPoints = GameState.AssetLevel.GetPointFollowMode(mode, true);
        int lossPoints = GameState.AssetLevel.GetPointFollowMode(mode, false);

        game.StartBattle(mode, index).FinishBattle(won: false);
        Assert.True(Manager.Instance is { gameOver: true, GameOverMenu.Active: true, VictoryMenu.Active: false, GamePanel.Active: false });
        // A lost battle is not counted as a match, which is why the count is 1 and not 2 after the
        // win below.
        Assert.Equal(0, GameState.Instance.CountNumberMatch);

        game.StartBattle(mode, index).FinishBattle(won: true);
        Assert.True(Manager.Instance is { victory: true, VictoryMenu.Active: true, GameOverMenu.Active: false });

        // A killed game gets no orderly exit, so the values below are there only if they were
        // saved when the battle ended.
        game.Restart(kill: true);
        Assert.Equal(1, GameState.Instance.CountNumberMatch);
        Assert.Equal(winPoints + lossPoints, GameState.Instance.PointRank);
        // Each kind moves its own progress and leaves the others alone: raids for Normal and
        // Defence, the highest level for Campaign, the highest boss for Mode5VsBoss.
        Assert.Equal(mode is GamePlayMode.Normal or GamePlayMode.Defence, GameState.Instance.CheckLevelRaidIsUnlock(index));
        Assert.Equal(mode == GamePlayMode.Campaign ? 1 : 0, GameState.LevelMapHighest);
        Assert.Equal(mode == GamePlayMode.Mode5VsBoss ? 1 : 0, GameState.CurentIndexBossUnlockHighest);
    }

    [Fact]
    public void A_surrender_while_paused_reaches_its_panel_and_a_later_result_is_ignored()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Campaign, 3);
        // At scale 0 game time stands still, so the way to the defeat panel must not depend on it.
        Time.Scale = 0;
        Manager.Instance.surrender();
        // This victory arrives before the defeat panel is up, yet the first result has to stand.
        Manager.Instance.SetGameOver(isVictory: true);

        game.Until(() => Manager.Instance.gameOver);
        Assert.False(Manager.Instance.victory);
    }

    /// <summary>
    /// The win, the untouched base and the speed bring one star each: a quick win with a hit castle
    /// gives 3 - 1 = 2, and a slow one gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, false, 3)]
    [InlineData(0, true, 2)]
    [InlineData(120, true, 1)]
    public void Stars_come_from_the_win_an_untouched_base_and_speed(int seconds, bool wasHit, int stars)
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Campaign, 3);
        game.Find<ManagerLevelCampain>().CheckTimeChest(seconds);
        if (wasHit) Scene.WithTag(MyConfigs.TagMainHomePlayer)[0].Get<Castle>().health--;

        game.Frames().FinishBattle(won: true);
        Assert.Equal(stars, GameState.AssetLevel.ListLevelsAI[3].CurrentStarLevel);
    }

    /// <summary>
    /// The world is the next level divided by 12: 11 / 12 = 0 and 12 / 12 = 1. Replaying level 3
    /// leads to 4 and leaves the highest at 12. Level 299 is the last, so the next level stays 299
    /// while the highest becomes 300, which marks the campaign as finished.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 11, 11, 0)]
    [InlineData(11, 11, 12, 12, 1)]
    [InlineData(3, 12, 4, 12, 0)]
    [InlineData(299, 299, 299, 300, 24)]
    public void A_win_moves_the_campaign_on_and_stays_inside_it(int level, int highest, int next, int nextHighest, int world)
    {
        using GameDriver game = new();
        GameState.LevelMapHighest = highest;

        game.StartBattle(GamePlayMode.Campaign, level).FinishBattle(won: true);
        Assert.Equal((next, nextHighest), (GameState.CurrentLevelMap, GameState.LevelMapHighest));
        Assert.Equal(world, GameState.Instance.CurrentIndexWorld);
    }

    /// <summary>
    /// A chest needs the last level of a world, such as 11 or 299, and a first win, where the
    /// highest level equals the one played. The third row is a replay, the fourth a level in
    /// mid-world.
    /// </summary>
    [Theory]
    [InlineData(11, 11, true)]
    [InlineData(299, 299, true)]
    [InlineData(11, 12, false)]
    [InlineData(3, 300, false)]
    public void Only_the_win_that_completes_a_world_earns_its_chest(int level, int highest, bool earned)
    {
        using GameDriver game = new();
        GameState.LevelMapHighest = highest;
        game.StartBattle(GamePlayMode.Campaign, level).FinishBattle(won: true);

        // The reward may still be waiting as a flag or already be open as a panel, so either one
        // counts.
        Assert.Equal(earned, GameState.Instance.IsNeedRewardGoldAfterWinWorld || Scene.FindFirst<UIChestRewardPanel>() is not null);
    }

    [Fact]
    public void Only_a_first_win_brings_keys()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Campaign).FinishBattle(won: true);
        Assert.Equal(40, Manager.Instance.CountAddKeyChest);

        // Without an index StartBattle plays the first level again, which makes this second win a
        // replay.
        game.StartBattle(GamePlayMode.Campaign).FinishBattle(won: true);
        Assert.Equal(0, Manager.Instance.CountAddKeyChest);
    }

    /// <summary>
    /// Level index 4 asks for a rating unless one is already recorded, and index 3 does not ask.
    /// </summary>
    [Theory]
    [InlineData(3, false, false)]
    [InlineData(4, false, true)]
    [InlineData(4, true, false)]
    public void A_win_reaches_the_leaderboard_the_app_events_and_at_listed_levels_the_rating(int level, bool hasRated, bool asks)
    {
        using GameDriver game = new();
        FileUtils.SetBool("Rate_0", hasRated);
        game.StartBattle(GamePlayMode.Campaign, level).FinishBattle(won: true).Advance(1.5f);
        Assert.Contains(game.Logged, line => line.Message.EndsWith($"User unlock Level = {level + 1}", StringComparison.Ordinal));
        Assert.Contains($"{GameState.Instance.PointRank}", game.Disk.Files[LocalGameServices.ScoresFile]);
        // While the rating is asked for, Continue is out of reach, so exactly one of the two
        // buttons can be clicked.
        Assert.Equal((asks, !asks), (game.CanClick("Later"), game.CanClick("Continue")));
    }

    [Fact]
    public void A_side_defends_while_a_foe_is_less_than_three_and_a_half_from_its_half()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Campaign, 3).Recruit(1);
        EnemySpawner.Instance.CreateEnemy();
        CharacterBase friend = CharacterManager.Instance.ListCharacter[^1], foe = EnemySpawner.Instance.ListCharacter[^1];

        // The halves meet at x = 0 and the limit is 3.5. A friend at -3.4 is near enough to make
        // the enemy defend, while a foe at 3.6 is too far to alarm the player. The second call
        // mirrors this.
        Assert.Equal((false, true), DefendingAt(friendX: -3.4f, foeX: 3.6f));
        Assert.Equal((true, false), DefendingAt(friendX: -3.6f, foeX: 3.4f));

        (bool Player, bool Enemy) DefendingAt(float friendX, float foeX)
        {
            friend.SetNoneHero();
            foe.SetNoneHero();
            (friend.Owner.Position, foe.Owner.Position) = (new(friendX, 0, 0), new(foeX, 0, 0));
            game.Advance(0.3f);
            return (CharacterManager.Instance.IsNeedDefence, EnemySpawner.Instance.IsNeedDefence);
        }
    }

    [Fact]
    public void A_replayed_level_is_fought_in_its_own_world()
    {
        using GameDriver game = new();
        GameState.LevelMapHighest = 30;
        // The stored world is 2, but level 13 belongs to world 13 / 12 = 1, so the map must come
        // from the level and not from the stored value.
        GameState.Instance.CurrentIndexWorld = 2;

        game.EnterBattle(GamePlayMode.Campaign, 13);
        Assert.Equal(GameState.AssetLevel.listWorldData[1].listPrefabMaps[0].Build().Name, Manager.Instance.currentMaps!.Name);
    }

    [Fact]
    public void Fog_covers_the_enemy_on_late_levels_until_the_attack()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Campaign, 23);
        Assert.Null(Scene.FindFirst<FogOfWarComponent>());

        FogOfWarComponent fog = game.StartBattle(GamePlayMode.Campaign, 24).Recruit(1).Find<FogOfWarComponent>();
        // Seeing the fog in place first makes its later hiding the work of the attack.
        game.Until(() => fog.typeMove == TypeMoveFog.Show).Click("Attack").Until(() => fog.typeMove == TypeMoveFog.Hide);
        Assert.Equal(35, fog.Owner.Position.X);
    }
}
