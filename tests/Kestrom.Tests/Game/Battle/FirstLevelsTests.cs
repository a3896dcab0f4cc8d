using static Kestrom.Game.Battle.ETutoriaStep;
using static Kestrom.Tools.Driving.TutorialSteps;

namespace Kestrom.Tests.Game;

/// <summary>The first two levels give a new player time to learn before the enemy's first attack lands.</summary>
public sealed class FirstLevelsTests : IDisposable
{
    /// <summary>How long a calm player reads a hint before doing what it says, and then waits between two units.</summary>
    private const float Reading = 15, BetweenUnits = 4;

    /// <summary>The army that brings the attack hint.</summary>
    private const int FullArmy = 8;

    private readonly GameDriver game = new GameDriver().AsNewPlayer();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, StartGame)]
    [InlineData(1, Continues_Campain2)]
    public void A_calm_player_loses_no_farmer_unit_or_tower_before_the_attack_hint(int level, ETutoriaStep passedUpTo)
    {
        GameState.LevelMapHighest = level;
        game.PassTutorial(upTo: passedUpTo).StartBattle(GamePlayMode.Campaign, level);
        EnemyAIMapSelect enemy = game.Find<EnemyAIMapSelect>();
        HashSet<CharacterBase> army = [];
        int farmers = Manager.CountAllFarmer, towers = PlayerBuildings;
        float hintSince = 0, unitSince = 0;

        // Without the tutorial's hint the moment is the army that would have brought it.
        bool IsAttackDue() => Showing == ButtonAttack || Scene.FindAll<CharacterBase>().Count(Mine) >= FullArmy;
        game.Until(() =>
        {
            ETutoriaStep? hint = Showing;
            if (hint is null) hintSince = 0;
            else if ((hintSince += GameDriver.FrameSeconds) >= Reading) game.FollowHint();
            if (hint is null && (unitSince += GameDriver.FrameSeconds) >= BetweenUnits && FileUtils.GetBool(nameof(ButtonUpgradeHouse)))
            {
                unitSince = 0;
                game.TryClick("Unit");
                if (Manager.CountAllFarmer < 2) game.TryClick("Farmer");
            }

            army.UnionWith(Scene.FindAll<CharacterBase>().Where(Mine));
            farmers = Math.Max(farmers, Manager.CountAllFarmer);
            string lost = $"{army.Count(unit => unit.isDead)} units, {farmers - Manager.CountAllFarmer} farmers and {towers - PlayerBuildings} buildings";
            Assert.True(lost == "0 units, 0 farmers and 0 buildings", $"{lost} lost by {Time.Now:0} s");

            // How soon a fight is lost depends on the frame rate, so the first attack order itself must wait.
            Assert.True(enemy.countWaveAttacked == 0, $"The enemy attacked at {Time.Now:0} s.");
            return IsAttackDue();
        }, seconds: 240, what: "the attack hint");
    }

    private static int PlayerBuildings => Scene.FindAll<Castle>().Count(building => !building.IsEnemy);

    private static bool Mine(CharacterBase unit) => !unit.IsEnemy && unit.farmer is null;
}
