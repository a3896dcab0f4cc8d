/*
 * Builds the arena's three opponents and keeps the win streak, the countdown and the claimed
 * rewards in the save. CreateListEnemyArea does the building: the player's strongest heroes give a
 * power, each opponent's aim strays from it, and CreateOpponent levels a drawn team towards that
 * aim. When TimeForResetArea is set to 0 or less, it builds a harder set, saves it and then raises
 * the end event.
 */
namespace Kestrom.Game.Core;

public sealed partial class GameState
{
    private const int OpponentCount = 3;
    private const int TeamSize = MyConfigs.MaxCharacterChoice;
    private const int LowestCappedLevel = 25;
    private const int HigherTierChance = 20;
    private const int RarerHeroChance = 50;
    private const float GoldPerPower = 2;
    private const float GoldSpread = 0.2f;

    // Shares of the aimed power by which a team, and then each of its heroes, may stray.
    private static readonly (float Min, float Max) HardTeamSpread = (-0.1f, 0.25f);
    private static readonly (float Min, float Max) HardHeroSpread = (-0.1f, 0.35f);
    private static readonly (float Min, float Max) HeroSpread = (-0.2f, 0.2f);

    public static event Action<int>? OnTimeForResetAreaUpdate;

    public static event Action? OnTimeForResetAreaEnd;

    public static int CountNumberWin5vs5
    {
        get => User.countPvp;
        set => Instance.SaveNow(ref User.countPvp, value);
    }

    /// <summary>The opponent of the next arena fight: the save's own record, so that a win is kept.</summary>
    public ListDataEnemyArea? DataEnemySelectedArea5Vs5 { get; set; }

    /// <summary>Today's win streak.</summary>
    public int CountMatch5vs5
    {
        get => SaveGame.countMatch5vs5;
        set
        {
            SaveGame.countMatch5vs5 = value;
            // The daily reset sets the streak to 0, and taking the larger value keeps the best one
            // through it.
            CountMatch5vs5Hightest = Math.Max(value, CountMatch5vs5Hightest);
        }
    }

    public int CountMatch5vs5Hightest
    {
        get => SaveGame.countMatch5vs5Highest;
        set => SaveGame.countMatch5vs5Highest = value;
    }

    /// <summary>The seconds until new opponents; setting 0 or less brings harder ones.</summary>
    public int TimeForResetArea
    {
        get => SaveGame.timeForResetArea;
        set
        {
            SaveGame.timeForResetArea = value;
            OnTimeForResetAreaUpdate?.Invoke(value);
            if (value <= 0)
            {
                // Writes the new countdown straight to the save, so this setter is not entered
                // again. It runs before the end event, so that listeners find the new opponents.
                CreateListEnemyArea(true);
                SaveFile(true);
                OnTimeForResetAreaEnd?.Invoke();
            }
        }
    }

    public float CaculatePower(ETypeCharacter typeCharacter, int level) =>
        Tuning.PercentMore * level * Tuning.PointByType[(int)typeCharacter];

    /// <summary>The power of the five strongest heroes owned, and the rarest rarity owned.</summary>
    public float GetPowerHighestOfListHero(out int highestTypeCharacter)
    {
        var owned = Utils.GetListCharacterUnlock(characterDataAsset.ListCharacter);
        // With no hero owned, DefaultIfEmpty makes the maximum 0 where Max alone would throw.
        highestTypeCharacter = owned.Select(hero => (int)hero.typeCharacter).DefaultIfEmpty().Max();
        return owned.Select(PowerOf).OrderDescending().Take(TeamSize).Sum();
    }

    /// <summary>The power that each opponent's team aims at.</summary>
    public float[] GetPowerEnemyArea(bool isMoreHard, out int highestTypeCharacter)
    {
        float power = GetPowerHighestOfListHero(out highestTypeCharacter);
        var spread = isMoreHard ? HardTeamSpread : (Tuning.percentRandomPowerAreaMin, Tuning.percentRandomPowerAreaMax);
        return [.. Enumerable.Range(0, OpponentCount).Select(_ => Stray(power, spread))];
    }

    /// <summary>Levels a hero to about a power; what the level cap leaves unused comes out as the redundancy.</summary>
    public OneDataEnemyArea GetEnemyAreaByPower(int indexCharacter, float power, bool isMoreHard, out float powerRedundancy)
    {
        var rarity = Utils.GetTypeCharacter(indexCharacter);
        float aim = Stray(power, isMoreHard ? HardHeroSpread : HeroSpread);
        // The level is rounded down but the power stays at the full aim: at 10 power a level, an
        // aim of 256 gives level 25 and power 256.
        var hero = new OneDataEnemyArea { indexEnemy = indexCharacter, level = (int)(aim / CaculatePower(rarity, 1)), power = aim };
        if (hero.level > MyConfigs.MaxLevel)
        {
            // Over the cap, the level is drawn from 25 up to and including MaxLevel and the power
            // is recomputed from it, so only this case leaves a redundancy.
            hero.level = Rng.Range(LowestCappedLevel, MyConfigs.MaxLevel + 1);
            hero.power = CaculatePower(rarity, hero.level);
        }

        powerRedundancy = aim - hero.power;
        return hero;
    }

    public int GetRankEnemy(int rankUser) =>
        Utils.Chance(HigherTierChance) ? Math.Min(rankUser + 1, assetLevel.listFakeRank.Count - 1) : rankUser;

    /// <summary>Replaces the three opponents and restarts the timer, without saving.</summary>
    public void CreateListEnemyArea(bool isMoreHard)
    {
        float[] powers = GetPowerEnemyArea(isMoreHard, out int highestTypeCharacter);
        var rarest = (ETypeCharacter)highestTypeCharacter;
        // Each team draws from the start of the catalogue up to the end of the rarest rarity
        // owned, so a rarer hero can only come from the swap below.
        var teams = Array.ConvertAll(powers, _ => Utils.GetListIndexNotSameType(TeamSize, 0, Utils.HeroesOfRarity(rarest).End));
        if (rarest < ETypeCharacter.Legend && Utils.Chance(RarerHeroChance))
        {
            var (first, end) = Utils.HeroesOfRarity(rarest + 1);
            Rng.Pick(teams)[Rng.Range(0, TeamSize)] = Rng.Range(first, end);
        }

        SaveGame.listEnemyArea = [.. teams.Zip(powers, (heroes, power) => CreateOpponent(heroes, power, isMoreHard))];
        SaveGame.timeForResetArea = Tuning.TimeForArea;
    }

    public bool IsRecivedReward(int index) => SaveGame.listRewardRecievedArea[index];

    public void SetListRecievedReward(int index, bool isRecive, bool needSaveNow)
    {
        SaveGame.listRewardRecievedArea[index] = isRecive;
        if (needSaveNow) SaveFile(true);
    }

    public void ResetListRecievedReward() =>
        SaveNow(ref SaveGame.listRewardRecievedArea, SaveGame.listRewardRecievedArea.ConvertAll(_ => false));

    /// <summary>
    /// For a power of 1000, a spread of -0.1 to 0.25 gives about 900 to 1250.
    /// </summary>
    private static float Stray(float power, (float Min, float Max) spread) => power + power * Rng.Range(spread.Min, spread.Max);

    private float PowerOf(OneCharacterData hero) => CaculatePower(hero.typeCharacter, hero.CurrentLevel);

    private ListDataEnemyArea CreateOpponent(List<int> heroes, float power, bool isMoreHard)
    {
        var opponent = new ListDataEnemyArea
        {
            user = new UserData(Rng.Pick(MyConfigs.ListNameFake), 0, RandomFlag()) { rank = GetRankEnemy(User.rank) },
        };
        float carry = 0;
        foreach (int hero in heroes)
        {
            // The old carry is added before the call overwrites it, so power that a capped hero
            // could not use raises the aim of the next. At a team power of 1000 each of five
            // heroes has a share of 200, and a carry of 50 makes the next one 250. What the last
            // hero leaves over is dropped.
            opponent.enemys.Add(GetEnemyAreaByPower(hero, power / TeamSize + carry, isMoreHard, out carry));
        }

        opponent.power = opponent.enemys.Sum(hero => hero.power);
        // Pays between about 1.8 and 2.2 gold per point, so a team of 1000 power is worth roughly
        // 1800 to 2200.
        opponent.gold = (int)(opponent.power * (GoldPerPower + Rng.Range(-GoldSpread, GoldSpread)));
        return opponent;
    }
}
