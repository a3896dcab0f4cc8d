namespace Kestrom.Tools.Generate;

/// <summary>The difficulty curve: fits drafted levels and raids to how fast a player's heroes grow.</summary>
/// <remarks>
/// The shipped lists come from <c>generate AutoGenerateLevelAI SetMapLevelByListWorld TuneLevels CreateListRaid TuneRaids</c>.
/// </remarks>
public static class Difficulty
{
    /// <summary>The last level's enemies are as strong as Normal heroes of this level.</summary>
    private const float FinalStrength = 22;

    /// <summary>Below 1, the curve climbs fastest early on, when upgrades are cheap.</summary>
    private const float Steepness = 0.55f;

    /// <summary>Hero levels per campaign level. It flattens the curve's foot, so that the first world is easy.</summary>
    private const float MaxClimb = 0.25f;

    /// <summary>A hero of the next rarity is worth about this many levels.</summary>
    private const float LevelsPerRarity = 2.4f;

    /// <summary>Seconds before a wave marches. With less, a level is far harder than its neighbours.</summary>
    private const float ShortestBreather = 19;

    private const int LessonLevels = 3;

    /// <summary>Levels whose waves give a calm new player time to follow the battle hints up to the attack hint.</summary>
    private const int HintLevels = 2;
    private const int NormalOnlyLevels = 8;
    private const int SmallWaveLevels = 12;
    private const int DefenceWaves = 6;
    private const int EndlessEvery = 50;
    private const int FirstEndless = 9;
    private const int ChestEvery = 10;

    private static readonly string[] Owners =
    [
        "Bandit", "Goblin", "Raven", "Wolf", "Smuggler", "Boar", "Witch", "Pirate", "Viper", "Ogre",
        "Spider", "Troll", "Ghost", "Scorpion", "Giant", "Wyvern", "Warlock", "Demon", "Titan", "Dragon",
    ];

    private static readonly string[] Strongholds =
        ["Camp", "Den", "Outpost", "Lair", "Fort", "Keep", "Hideout", "Roost", "Citadel", "Hold"];

    private static readonly string[] Approaches = ["Ford", "Pass", "Bridge", "Road", "Gap"];

    public static void TuneLevels(GameAssets assets)
    {
        foreach (OneDataLevelAI level in assets.Levels.ListLevelsAI)
        {
            int n = level.level;
            bool isLesson = n < LessonLevels;
            if (n < NormalOnlyLevels)
            {
                var (first, end) = Utils.HeroesOfRarity(ETypeCharacter.Normal);
                level.listCharacterIndex = [.. Utils.GetListIndexNotSameType(MyConfigs.MaxCharacterChoice, first, end)];
            }

            SetStrength(level, Strength(n));
            level.startWait = n < HintLevels ? 20 - 2 * n : isLesson ? 12 - 2 * n : Rng.Range(3, 7);
            level.spawnWait = MathF.Round(level.spawnWait, 1);
            level.waveAttackWait = n < HintLevels ? 45 - 10 * n : Math.Max(MathF.Round(level.waveAttackWait), ShortestBreather);
            level.startEnemyCount = isLesson ? Math.Min(2 + n, 3) : level.startEnemyCount + (n < WorldData.LevelCount ? 0 : 1);
            level.extraEnemiesPerWave = n < SmallWaveLevels ? 1 : 2;
            level.maxWave = Math.Min(3 + n, level.maxWave);
        }
    }

    /// <summary>Makes two of every three raids an assault and the third a defence, each as hard as a campaign level.</summary>
    public static void TuneRaids(GameAssets assets)
    {
        List<OneDataLevelAI> campaign = assets.Levels.ListLevelsAI;
        foreach (var (n, raid) in assets.Levels.listRaidData.Index())
        {
            OneDataLevelAI like = campaign[Math.Min(n + assets.Tuning.maxLevelUnlockRaidMode, campaign.Count - 1)];
            raid.dataLevel = Utils.CopyAllTo(like, new OneDataLevelAI());
            raid.dataLevel.startEnemyCount = 4 + n / 30;
            raid.mode = GamePlayMode.Normal;
            raid.name = $"{Owners[n * Owners.Length / LevelGenerators.RaidCount]} {Place(n)}";
            raid.description = "Break through the guards and bring their castle down.";
            raid.reward = Reward(n, raid.pointHard, Rng.Pick(like.listCharacterIndex));
            if (n % 3 == 1 || n % EndlessEvery == FirstEndless) MakeDefence(raid, n);
        }
    }

    // It keeps about one hero level ahead of a player who takes every free reward: merging makes up for that, and little else does.
    private static float Strength(int level)
    {
        float steps = Math.Max(level + 1 - LessonLevels, 0);
        float curve = (FinalStrength - 1) * MathF.Pow(steps / (LevelGenerators.LevelCount - LessonLevels), Steepness);
        return 1 + Math.Min(curve, MaxClimb * steps);
    }

    private static void SetStrength(OneDataLevelAI level, float strength)
    {
        level.listLevelCharacter = Array.ConvertAll(level.listCharacterIndex, hero =>
            Math.Max(1, (int)(strength + Rng.Range(-0.25f, 1f) - LevelsPerRarity * (int)Utils.GetTypeCharacter(hero))));
        level.totalLevelAIEnemy = level.listLevelCharacter.Sum();
    }

    // Each owner holds fifteen raids in a row: ten strongholds, and five approaches to defend.
    private static string Place(int n) => n % 3 == 1 ? Approaches[n / 3 % Approaches.Length] : Strongholds[n * 2 / 3 % Strongholds.Length];

    private static RaidDataReward Reward(int n, int pointHard, int hero)
    {
        bool isChest = n % ChestEvery == ChestEvery / 2;
        return new RaidDataReward
        {
            typeChest = isChest ? (ETypeChest)(n * (int)ETypeChest.NONE / LevelGenerators.RaidCount) : ETypeChest.NONE,
            characterIndex = isChest ? DataRewardBase.NoHero : hero,
            Flagment = isChest ? 0 : 5 - (int)Utils.GetTypeCharacter(hero),
            Gold = 15 * pointHard,
            Gems = 1 + pointHard / 5,
        };
    }

    private static void MakeDefence(RaidData raid, int n)
    {
        raid.mode = GamePlayMode.Defence;
        raid.description = "Hold your castle against every wave.";
        raid.dataLevel.startWait = 15;
        raid.dataLevel.startEnemyCount = 2 + n / 40;
        raid.dataLevel.maxWave = DefenceWaves;
        if (n % EndlessEvery != FirstEndless) return;

        raid.name = $"Endless Siege {n / EndlessEvery + 1}";
        raid.description = "The waves never stop. Hold out as long as you can, for the record alone.";
        raid.dataLevel.maxWave = 0;
        (raid.reward.typeChest, raid.reward.characterIndex) = (ETypeChest.NONE, DataRewardBase.NoHero);
        raid.reward.Flagment = raid.reward.Gold = raid.reward.Gems = 0;
    }
}
