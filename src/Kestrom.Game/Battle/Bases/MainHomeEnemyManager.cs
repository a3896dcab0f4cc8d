/*
 * Runs the enemy base on two routines that StartGame starts, one for farmers and one for castle
 * levels. indexMainHome is the level to build next: the base class reads it through
 * GetLevelMainHome, and OnCreatePenHouseSuccess raises it after each build.
 */
namespace Kestrom.Game.Battle;

/// <summary>The computer's base, which gains farmers and castle levels by the clock.</summary>
public sealed class MainHomeEnemyManager : MainHomeManager
{
    private const int MinFarmerWait = 25, MaxFarmerWait = 60, EnoughFarmers = 4;

    /// <summary>The enemy whose farmers are counted; the two refer to each other, so the scene sets it second.</summary>
    public EnemyAIMapSelect enemyAIMapSelect = null!;

    public int maxMainHouse = 4;
    public int minTime = 60, maxTime = 120, addTime = 20;

    private int indexMainHome;
    private Routine? coroutieSpawnFamrer;

    public Routine? coroutieSpawnMainHome { get; private set; }

    public bool IsAllFamrerDie { get; set; }

    public override void CreatePenHouse()
    {
        // Set first, because the base class puts this tag on each building while it builds.
        tagCastle = MyConfigs.TagMainHomeEnemy;
        base.CreatePenHouse();
    }

    public override void StartGame()
    {
        coroutieSpawnFamrer = StartRoutine(SpawnFarmerByTime());
        coroutieSpawnMainHome = StartRoutine(SpawnMainHouseByTime());
    }

    /// <summary>
    /// Stops only the farmers; the castle routine runs on.
    /// </summary>
    public void StopGame() => StopRoutine(coroutieSpawnFamrer);

    protected override bool IsCheckEnemy() => true;

    protected override int GetLevelMainHome() => indexMainHome;

    protected override void OnCreatePenHouseSuccess(MainHomeData level, SceneObject home)
    {
        indexMainHome++;
        home.Rotation = Rotations.Euler(0, 180, 0);
        SetEnemyTypeCastle(true);
        home.Get<MainHouseChangeMesh>().IsEnemy = true;
    }

    private IEnumerator<Wait> SpawnFarmerByTime()
    {
        do
        {
            CreatOneFarmer();
            yield return Wait.Seconds(Rng.Range(MinFarmerWait, MaxFarmerWait));
        }
        while (enemyAIMapSelect.FarmerCount is > 0 and < EnoughFarmers);

        // The loop ends at zero farmers or at four and more, and only zero sets the flag. Later
        // losses are not seen here.
        IsAllFamrerDie = enemyAIMapSelect.FarmerCount == 0;
    }

    private IEnumerator<Wait> SpawnMainHouseByTime()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(minTime, maxTime));
            // With the default values the first wait is drawn between 60 and 120 seconds, the
            // second between 80 and 140.
            minTime += addTime;
            maxTime += addTime;
            // A single destroyed building ends the upgrades for good.
            if (indexMainHome >= maxMainHouse || !currentHome.TrueForAll(static building => building.Exists())) yield break;

            CreatePenHouse();
        }
    }
}
