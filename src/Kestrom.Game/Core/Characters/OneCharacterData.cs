namespace Kestrom.Game.Core;

/// <summary>One hero, enemy, boss or farmer: its tuning, and the player's progress with it, stored under its name.</summary>
public sealed class OneCharacterData : Troop
{
    private const int FarmerPriceStep = 100;

    public string Name = "";
    public ETypeWeapon typeWeapon;
    public ETypeCharacter typeCharacter;
    public ETypeCharacterProperty typeCharacterProperty;
    public float Health = 100;
    public int Damage = 10;
    public Picture iconSkill;
    public string Description = "It is a melee character and it is easy to operate.";
    public int Price = 100;
    public int Flagment = 2;

    /// <summary>The in-battle money earned for a foe felled in melee.</summary>
    public int AddMoney = 10;

    /// <summary>The growth per level of the damage, and of the price too.</summary>
    public float PercentDamageByLevel = 1.2f;

    public float PercentHealthByLevel = 1.2f;
    public float Speed = 3;
    public float SpeedAnimation = 1;
    public float RivalStopDistance = 2.3f;
    public float MainHouseStopDistance = 4;
    public float AreaSeachAttackDistance = 10;
    public bool IsEnemy;
    public int levelEnemy = 1;
    public bool IsBoss;

    /// <summary>0 for a hero that was never owned.</summary>
    public int CurrentLevel
    {
        get => Math.Min(IsEnemy ? Math.Max(levelEnemy, 1) : FileUtils.GetInt(LevelKey), MyConfigs.MaxLevel);
        set => FileUtils.SetInt(LevelKey, Math.Min(value, MyConfigs.MaxLevel));
    }

    public int CurrentFlagment
    {
        get => IsEnemy ? 0 : FileUtils.GetInt(FlagmentKey);
        set => FileUtils.SetInt(FlagmentKey, Math.Max(value, 0));
    }

    public bool IsUnlock
    {
        get => FileUtils.GetBool(UnlockKey);
        set => FileUtils.SetBool(UnlockKey, value);
    }

    /// <summary>The health on entering a battle. Only a boss keeps its wounds from one fight to the next.</summary>
    public float CurrentHealth
    {
        get => IsBoss ? FileUtils.GetFloat(HealthKey, StartHealth) : StartHealth;
        set
        {
            if (!IsBoss) return;

            FileUtils.SetFloat(HealthKey, value);
            if (value <= 0) IsWonBoss = true;
        }
    }

    public bool IsWonBoss
    {
        get => FileUtils.GetFloat(WonKey) == 1;
        set => FileUtils.SetFloat(WonKey, value ? 1 : 0);
    }

    public float StartHealth => AddMulti(CurrentLevel, Health, PercentHealthByLevel);

    public float CurrentDamage => AddMulti(CurrentLevel, Damage, PercentDamageByLevel);

    public float MaxHealth => AddMulti(MyConfigs.MaxLevel, Health, PercentHealthByLevel);

    public float MaxDamage => AddMulti(MyConfigs.MaxLevel, Damage, PercentDamageByLevel);

    public int PriceToUpgrade => (int)AddMulti(CurrentLevel, Price, PercentDamageByLevel);

    public int FlagmentNeedToUnlock => CurrentLevel <= 0 ? 1 : CurrentLevel * Flagment;

    private string LevelKey => "Current_Level_Character_" + Name;

    private string FlagmentKey => "Current_Flagment_Character_" + Name;

    private string UnlockKey => "Unlock_Character_" + Name;

    private string HealthKey => "Health_IsBoss_Character_" + Name;

    private string WonKey => "Won_IsBoss_Character_" + Name;

    /// <summary>A base value at a level. Levels 0 and 1 give the base, and level 2 already applies the factor twice.</summary>
    public static float AddMulti(int _level, float mydamage, float percent) =>
        _level < 2 ? mydamage : MathF.Floor(Utils.Compound(mydamage, percent, _level));

    public int MoneyToUpgradeFarmer(int countFarmer) => Price + FarmerPriceStep * Math.Max(countFarmer - 1, 0);

    public void CheckAndSetFirstUnlock()
    {
        if (IsUnlock) return;

        CurrentLevel++;
        IsUnlock = true;
        GameState.Instance.SetIndexCharacterJustUnlock(this);
    }

    /// <summary>Makes this a hero that the player starts with, at level 1 unless told to keep a level that is stored.</summary>
    internal void GiveAsStarter(bool keepLevel)
    {
        IsUnlock = true;
        if (!keepLevel || CurrentLevel < 1) CurrentLevel = 1;
    }
}
