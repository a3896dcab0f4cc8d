/*
 * Fights the arena and boss modes to the outcomes where the two sides fall close together, a fight
 * is broken off or a boss returns with old wounds. Tests set health directly or through
 * healthComponent, then let the game run until Manager reports a result. An arena win has two
 * stages: once the opponent is gone the team farms gold mines, and BeatTheOpponent brings a test
 * to that point. Boss wounds live in the boss's data record, so several tests start a second
 * battle to see what was kept.
 */
namespace Kestrom.Tests.Game;

/// <summary>Arena and boss fights.</summary>
public sealed class TeamFightTests
{
    /// <summary>
    /// Looked up at each use, so after a restart it gives the record of the game now running and
    /// not one from before.
    /// </summary>
    private static OneCharacterData FirstBoss => GameState.CharacterDataAsset.ListBoss[0].dataBoss;
    /// <summary>
    /// Usable once the enemy has spawned. After a new StartBattle it is the new boss, not the one
    /// that was wounded.
    /// </summary>
    private static CharacterBase Boss => EnemySpawner.Instance.ListCharacter[0];

    [Fact]
    public void An_arena_winner_plunders_the_mines()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Mode5Vs5).Click("Attack");
        float power = CharacterManager.Instance.ListCharacter.Sum(unit => unit.damage);
        BeatTheOpponent(game);
        // A mine's health is 2.5 times the summed damage of the team: a team worth 100 would face
        // mines of 250 each.
        Assert.All(game.Find<Manager5Vs5>().goldMines, mine => Assert.Equal(2.5f * power, mine.health, tolerance: 0.01f));

        game.Until(() => Manager.Instance.victory, seconds: 60);
        Assert.Equal((1, 1), (GameState.Instance.CountMatch5vs5, GameState.CountNumberWin5vs5));
    }

    [Fact]
    public void An_arena_win_stands_when_nobody_is_left_to_plunder()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Mode5Vs5);
        BeatTheOpponent(game);
        // Here the player's team falls after the opponent is beaten, while it is plundering, and
        // that must not turn the win into a loss.
        game.FinishBattle(won: false);
        Assert.True(Manager.Instance.victory);
    }

    [Fact]
    public void A_team_with_nobody_to_aim_at_still_gets_its_attack_button()
    {
        using GameDriver game = new GameDriver().EnterBattle(GamePlayMode.Mode5Vs5);
        // EnterBattle is used so that the opponent can be removed before the attack begins. The
        // wait for five units makes sure that none spawns after the others have been put down.
        game.Until(() => EnemySpawner.Instance.ListCharacter.Count == 5).Frames(2);
        EnemySpawner.Instance.ListCharacter.ForEach(unit => unit.myHealth = 0);

        game.Until(() => Manager.Instance.IsFarmingGold).Click("Attack");
        Assert.All(CharacterManager.Instance.ListCharacter, unit => Assert.Equal(ETypeCharacterMove.Attack, unit.typeMove));
    }

    [Fact]
    public void A_long_streak_strengthens_the_opponent_and_an_empty_field_ends_it()
    {
        using GameDriver game = new();
        // Has to be set before the battle, as the opponent's levels are chosen at its start. With
        // 7 matches each level rises by 2, so a slot of level 3 fights at 5.
        GameState.Instance.CountMatch5vs5 = 7;
        game.StartBattle(GamePlayMode.Mode5Vs5);
        // Both lists are sorted, so the order of spawning does not matter.
        Assert.Equal(
            GameState.Instance.DataEnemySelectedArea5Vs5!.enemys.Select(slot => slot.level + 2).Order(),
            EnemySpawner.Instance.ListCharacter.Select(unit => unit.CurrentData.levelEnemy).Order());

        // Unlike BeatTheOpponent this does not wait for the plundering to begin. With both sides
        // gone the match counts as lost and the streak returns to 0.
        BattleSteps.WipeOut(isEnemy: true);
        game.FinishBattle(won: false);
        Assert.True(Manager.Instance.gameOver);
        Assert.Equal(0, GameState.Instance.CountMatch5vs5);
    }

    [Fact]
    public void A_boss_keeps_the_arrow_wounds_of_a_lost_fight_but_none_dealt_after_it()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Mode5VsBoss);
        Boss.healthComponent.SubHealth(1000);
        Manager.Instance.surrender();
        // The fight is already given up, so this death must change neither the stored wounds nor
        // the boss's beaten mark.
        Boss.myHealth = 0;
        game.Until(() => Manager.Instance.gameOver).Restart(kill: true).StartBattle(GamePlayMode.Mode5VsBoss);

        Assert.Equal(FirstBoss.StartHealth - 1000, Boss.myHealth);
        Assert.False(FirstBoss.IsWonBoss);
    }

    /// <summary>
    /// The two buttons are followed by a killed game, so the wounds must be saved on leaving the
    /// battle. The null row presses nothing and quits the game in the ordinary way, so there the
    /// quitting has to save them.
    /// </summary>
    [Theory]
    [InlineData("Home")]
    [InlineData("Restart")]
    [InlineData(null)]
    public void A_boss_keeps_the_arrow_wounds_of_a_fight_that_is_left_or_quit(string? wayOut)
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Mode5VsBoss);
        Boss.healthComponent.SubHealth(1000);
        if (wayOut is not null) game.Click("Pause").Advance(1).Click(wayOut).Frames(2);
        game.Restart(kill: wayOut is not null).StartBattle(GamePlayMode.Mode5VsBoss);

        Assert.Equal(FirstBoss.StartHealth - 1000, Boss.myHealth);
    }

    [Fact]
    public void A_boss_that_falls_with_the_last_hero_is_beaten_and_returns_whole_without_a_chest()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Mode5VsBoss);
        Assert.NotEqual(ETypeChest.NONE, game.Find<EnemyAI5VsBoss>().CurrentBoss.typeChest);
        // Leaves the boss half a point of health, which counts as beaten when the last hero falls.
        Boss.healthComponent.SubHealth(Boss.myHealth - 0.5f);
        game.FinishBattle(won: false);
        Assert.True(Manager.Instance.victory);
        // The win moves the selection on to the second boss, while the next StartBattle goes back
        // to the first one.
        Assert.Equal(1, GameState.IndexBossSelected);

        game.StartBattle(GamePlayMode.Mode5VsBoss);
        Assert.Equal(FirstBoss.StartHealth, Boss.myHealth);
        Assert.Equal(ETypeChest.NONE, game.Find<EnemyAI5VsBoss>().CurrentBoss.typeChest);
    }

    [Fact]
    public void A_boss_is_beaten_though_a_skeleton_of_its_side_still_stands()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Mode5VsBoss);
        Boss.Owner.Attach(new SkillDieWillSpawnComponent { skeleton = UnitTemplates.Skeleton });
        // Gives the attached component time to start before the boss dies, so that the skeleton
        // appears.
        game.Frames(2);
        Boss.myHealth = 0;

        game.Until(() => Manager.Instance.victory);
        // The skeleton is still in the list, so the victory cannot have waited for the enemy side
        // to be empty.
        Assert.IsType<CharacterSkeleton>(Assert.Single(EnemySpawner.Instance.ListCharacter));
    }

    [Fact]
    public void The_last_boss_enters_whole_from_a_dead_record_and_stays_selected_when_beaten()
    {
        using GameDriver game = new();
        int last = GameState.CharacterDataAsset.ListBoss.Count - 1;
        // A stored health below 1 is taken as dead, so the boss must enter with its full health
        // instead of 0.4.
        GameState.CharacterDataAsset.ListBoss[last].dataBoss.CurrentHealth = 0.4f;
        game.StartBattle(GamePlayMode.Mode5VsBoss, last);
        Assert.Equal(Boss.StartHealth, Boss.myHealth);

        game.FinishBattle(won: true);
        // No boss follows the last one, so the selection must not move on to an index outside the
        // list.
        Assert.Equal(last, GameState.IndexBossSelected);
    }

    /// <summary>
    /// Needs an opponent that has already spawned. List.ForEach throws if the list changes under
    /// it, so the fallen must leave the list later, during the frames that Until runs.
    /// </summary>
    private static void BeatTheOpponent(GameDriver game)
    {
        EnemySpawner.Instance.ListCharacter.ForEach(unit => unit.myHealth = 0);
        game.Until(() => Manager.Instance.IsFarmingGold);
    }
}
