/*
 * Checks the computer's side of castle battles: the size of its waves, the growth of its castle,
 * its posted guards and its defence rounds. Timings and counts are shortened in the level or
 * castle data where a test needs them, before the enemy acts on them. The tests then wait for
 * units to appear, kill them or let time pass, and compare the counts.
 */
namespace Kestrom.Tests.Game;

/// <summary>The enemy of the battles between castles: waves, guards and defence rounds.</summary>
public sealed class EnemyTests
{
    private const int EndlessRaid = 9;

    private static EnemyAIMapSelect Enemy => (EnemyAIMapSelect)EnemySpawner.Instance;

    [Theory]
    [InlineData(false, new[] { 3, 5, 7, 9 })]
    [InlineData(true, new[] { 3, 5 })]
    public void Campaign_waves_grow_and_end_early_without_farmers(bool farmersDie, int[] expected)
    {
        using GameDriver game = new();
        // The data is changed before the battle starts. With a first wave of 3 and 2 more each
        // time, four waves make 3, 5, 7, 9. The long merge interval keeps merging from changing
        // these counts.
        OneDataLevelAI level = GameState.AssetLevel.ListLevelsAI[3];
        (level.startWait, level.spawnWait, level.waveAttackWait, level.timeCheckAutoMerge) = (0, 0.05f, 0.5f, 1000);
        (level.startEnemyCount, level.extraEnemiesPerWave, level.maxWave) = (3, 2, 4);
        game.StartBattle(GamePlayMode.Campaign, 3);
        Enemy.mainHomeEnemy!.IsAllFamrerDie = farmersDie;

        List<int> waves = [];
        // The loop ends once two seconds pass without an attacker, well beyond the half second
        // between waves.
        while (game.TryUntil(() => Attackers().Count > 0, seconds: 2))
        {
            waves.Add(Attackers().Count);
            Attackers().ForEach(unit => unit.myHealth = 0);
            // The dead need these frames to leave the list, or they would be counted again as the
            // next wave.
            game.Frames(2);
        }

        Assert.Equal(expected, waves);

        static List<CharacterBase> Attackers() => Enemy.ListCharacter.FindAll(unit => unit.typeMove == ETypeCharacterMove.Attack);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 1)]
    public void The_enemy_castle_grows_three_times_unless_it_has_lost_a_building(bool losesTower, int finalLevel)
    {
        using GameDriver game = new GameDriver().EnterBattle(GamePlayMode.Campaign, 3);
        // Growing every one to two seconds with nothing added, the castle has time in six seconds
        // to go from level 1 to 4.
        MainHomeEnemyManager castle = Enemy.mainHomeEnemy!;
        (castle.minTime, castle.maxTime, castle.addTime) = (1, 2, 0);
        game.WaitForOrders();
        if (losesTower) castle.playerMainHome.FindInChildren<CastleCabinPhysic>()!.health = 0;

        game.Advance(6);
        Assert.Equal(finalLevel, castle.CurrentData!.Index);
        Assert.Single(castle.playerMainHome.Children);
    }

    [Fact]
    public void A_normal_raid_posts_counted_guards_who_merge_and_send_no_waves()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Normal, 298).Frames(2);
        int guards = Enemy.currentDataAI!.startEnemyCount;
        Assert.Equal(guards, Enemy.FighterCount);
        // Farmers are counted among all characters but not among the fighters.
        Assert.Equal(guards + Manager.CountAllFarmer, Manager.CountAllCharacterBase);

        game.Until(() => Enemy.ListCharacter.Exists(unit => unit.Star == 1), seconds: 12).Frames(2);
        // A merge turns two guards into one, so exactly one is missing.
        Assert.Equal(guards - 1, Enemy.FighterCount);
        Assert.DoesNotContain(Enemy.ListCharacter, unit => unit.typeMove == ETypeCharacterMove.Attack);
    }

    [Fact]
    public void An_endless_defence_outlasts_the_usual_rounds_and_keeps_its_best()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Defence, EndlessRaid);
        for (int wave = 1; wave <= 7; wave++)
        {
            game.Until(() => game.Find<EnemyAIDefecncese>().buttonStartWave.Interactable).Click("Start wave");
            // Wiping out before the wave is counted would find nobody to kill, so the test waits
            // for the count first.
            game.Until(() => Enemy.countWaveAttacked == wave).Frames(2);
            BattleSteps.WipeOut(isEnemy: true);
        }

        Assert.True(game.Advance(1).Shows("Best Round: 7"));
        // The best round must come from the save, as the game has been restarted in between.
        Assert.True(game.Restart().StartBattle(GamePlayMode.Defence, EndlessRaid).Shows("Best Round: 7"));
    }

    [Fact]
    public void Defence_waves_come_only_while_the_battle_plays()
    {
        using GameDriver game = new();
        OneDataLevelAI level = GameState.AssetLevel.listRaidData[1].dataLevel;
        (level.startWait, level.startEnemyCount) = (0, 12);
        game.StartBattle(GamePlayMode.Defence, 1);
        Assert.Equal(0, Enemy.FighterCount);
        Assert.False(game.Shows("Best Round"));

        // Stops in the middle of a wave of 12, so that units are still to come when the player
        // surrenders.
        game.Until(() => Enemy.FighterCount == 2);
        Manager.Instance.surrender();
        game.Advance(1);
        Assert.Equal(2, Enemy.FighterCount);
        // An empty field must not call up the rest of the wave or a new one after the battle has
        // ended.
        BattleSteps.WipeOut(isEnemy: true);
        game.Advance(1);
        Assert.Equal(0, Enemy.FighterCount);
    }
}
