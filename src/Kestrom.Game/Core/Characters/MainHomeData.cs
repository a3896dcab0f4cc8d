/*
 * Works out a castle's health, damage and search area, and the gem prices of raising them, from
 * base values and three levels. The player's levels are stored under keys that hold no castle
 * index, so all the player's castles share them. An enemy castle takes one level for all three
 * from the campaign map instead. Either way Level clamps to 1..24 on reading, while the setters
 * store what they are given.
 */
namespace Kestrom.Game.Core;

/// <summary>One in-battle castle level, and the three upgrade levels that all castle levels share.</summary>
public sealed class MainHomeData
{
    public const float percentUpgrade = 1.2f;
    public const int min = 1;
    public const int max = 24;

    private const float DamageGrowth = 1.3f;
    private const float AreaPerLevel = 0.4f;
    private const int GemsPerLevel = 5;
    private const string HealthKey = "Home_Current_Level_Health";
    private const string AreaKey = "Home_Current_Level_Area";
    private const string DamageKey = "Home_Current_Level_Damage";

    public Template PrefabHome;
    public int Index;

    /// <summary>The in-battle price of the next castle level.</summary>
    public int Money;

    public int MaxArmy;
    public int MaxFarmer;
    public float PercentDamageAllPlayer;
    public int AddMoneyFarmer;
    public Template prefabArrow;

    /// <summary>Seconds between two tower shots.</summary>
    public float SpeedAttackBases = 0.4f;

    public float Health;
    public int PriceGemsToUpgradeHealthBase = 5;
    public float SearchingAreaBase = 15;
    public int PriceGemsToUpgradeAreaBase = 5;
    public float DamageBase = 3;
    public int PriceGemsToUpgradeDamageBase = 5;
    public bool IsEnemy;

    public int CurrentLevelHealth
    {
        get => Level(HealthKey);
        set => FileUtils.SetInt(HealthKey, value);
    }

    public int CurrentLevelArea
    {
        get => Level(AreaKey);
        set => FileUtils.SetInt(AreaKey, value);
    }

    public int CurrentLevelDamage
    {
        get => Level(DamageKey);
        set => FileUtils.SetInt(DamageKey, value);
    }

    public bool IsMaxLevelHealth => CurrentLevelHealth >= max;

    public bool IsMaxLevelArea => CurrentLevelArea >= max;

    public bool IsMaxLevelDamage => CurrentLevelDamage >= max;

    public float CurrentHealth => AtLevel(Health, percentUpgrade, CurrentLevelHealth);

    /// <summary>
    /// At level 24 AtLevel caps the extra step, so this equals CurrentHealth; NextDamageUpgrade
    /// behaves the same way.
    /// </summary>
    public float NextHealthUpgrade => AtLevel(Health, percentUpgrade, CurrentLevelHealth + 1);

    public float CurrentDamage => AtLevel(DamageBase, DamageGrowth, CurrentLevelDamage);

    public float NextDamageUpgrade => AtLevel(DamageBase, DamageGrowth, CurrentLevelDamage + 1);

    /// <summary>
    /// Grows by a fixed step, and level 1 already adds one: 15 + 0.4 * 1 = 15.4 with the default
    /// base.
    /// </summary>
    public float CurrentSearchArea => SearchingAreaBase + AreaPerLevel * CurrentLevelArea;

    public float NextAreaUpgrade => SearchingAreaBase + AreaPerLevel * (CurrentLevelArea + 1);

    /// <summary>
    /// With the default base, level 1 costs 5 * 1 + 5 = 10 gems and level 2 costs 15.
    /// </summary>
    public int PriceGemsToUpgradeHealth => GemsPerLevel * CurrentLevelHealth + PriceGemsToUpgradeHealthBase;

    public int PriceGemsToUpgradeArea => GemsPerLevel * CurrentLevelArea + PriceGemsToUpgradeAreaBase;

    public int PriceGemsToUpgradeDamage => GemsPerLevel * CurrentLevelDamage + PriceGemsToUpgradeDamageBase;

    /// <summary>
    /// The exponent is level - 1, so level 1 gives the base itself: damage 3 at level 3 is 3 * 1.3
    /// * 1.3 = 5.07.
    /// </summary>
    private static float AtLevel(float value, float growth, int level) => Utils.Compound(value, growth, Math.Min(level, max) - min);

    // The computer buys no upgrades: its castle gains a level with every world.
    private int Level(string key) =>
        Math.Clamp(IsEnemy ? GameState.CurrentLevelMap / WorldData.LevelCount + 1 : FileUtils.GetInt(key, min), min, max);
}
