/*
 * Builds a base from the prefab of a castle level, for the first build and for upgrades alike.
 * CreatePenHouse lets a standing base shrink first and passes Build on as the callback; Build then
 * replaces the objects, equips the buildings and hands the base to CastleCheck. Subclasses choose
 * the level in GetLevelMainHome and finish the work in OnCreatePenHouseSuccess.
 */
namespace Kestrom.Game.Battle;

/// <summary>Builds and rebuilds one side's base, and makes its farmers. Its object also carries the side's castle check.</summary>
public class MainHomeManager : Component
{
    private const float TowerHealthShare = 0.2f, PopUpStagger = 0.2f;

    public required SceneObject playerMainHome;
    public required SceneObject posStartCharacter;
    public required SceneObject posStartPenHouse;
    public SceneObject[] goldMiners = [];

    /// <summary>
    /// Refilled by Build and not pruned when a building falls, so an entry may no longer exist.
    /// </summary>
    protected readonly List<Castle> currentHome = [];
    protected MainHomeData? currentData;
    protected string tagCastle = MyConfigs.TagMainHomePlayer;

    private SceneObject? standingBase;

    /// <summary>This battle's copy of the castle level last built.</summary>
    public MainHomeData? CurrentData => currentData;

    public SceneObject PosStart => posStartCharacter;
    public SceneObject[] GoldMiners => goldMiners;
    public float PercentDamageAllPlayer => currentData?.PercentDamageAllPlayer ?? 1;

    protected static List<MainHomeData> Levels => GameState.CharacterDataAsset.ListMainHome;

    /// <summary>The old base is shrinking, and the new one is not there yet.</summary>
    protected bool IsRebuilding { get; private set; }

    /// <summary>
    /// Zero until the first Build, which leaves no room for units.
    /// </summary>
    public int GetMaxPlayer() => currentData?.MaxArmy ?? 0;

    public bool IsMainHomeSafe()
    {
        var check = Owner.Get<CastleCheck>();
        // Any difference from the starting strength counts as unsafe.
        return check.castleStrength == check.castleStrengthStart;
    }

    public virtual void StartGame() { }

    public virtual void CreatePenHouse()
    {
        // With no building left, as on the first build, there is nothing to shrink and Build runs
        // at once.
        if (currentHome.Find(static building => building.Exists()) is { } standing)
        {
            // Set before ShowEffectOut, because Build clears it; set afterwards, it would stick if
            // the callback ran immediately.
            IsRebuilding = true;
            standing.ShowEffectOut(Build);
        }
        else Build();
    }

    public virtual void CreatOneFarmer()
    {
        var farmer = Utils.CreateOneSpawn(
            IsCheckEnemy(), GameState.CharacterDataAsset.Farmer, 0, GetPositionStartFarmer(), Quaternion.Identity, Owner);
        farmer.effect?.ShowEffectSpawnNormal(true);
        if (!IsCheckEnemy()) Mixer.Play(MyConfigs.Sound_Fx_Spawn_Farmer);
    }

    protected virtual Vector3 GetPositionStartFarmer() => posStartCharacter.Position;

    protected virtual bool IsCheckEnemy() => false;

    protected virtual int GetLevelMainHome() => 0;

    protected virtual void SetEnemyDataMainHome(MainHomeData level) => level.IsEnemy = IsCheckEnemy();

    protected virtual void OnCreatePenHouseSuccess(MainHomeData level, SceneObject home) { }

    protected void SetEnemyTypeCastle(bool isEnemy)
    {
        foreach (var building in currentHome) building.IsEnemy = isEnemy;
    }

    private void Build()
    {
        if (standingBase.Exists()) standingBase.Destroy();

        IsRebuilding = false;
        currentHome.Clear();
        // Works on a copy, because SetEnemyDataMainHome writes the side into it and the list of
        // levels is shared.
        currentData = Utils.CopyAllTo(Levels[GetLevelMainHome()], new MainHomeData());
        standingBase = currentData.PrefabHome.Create(posStartPenHouse.Position, Quaternion.Identity, playerMainHome);
        SetEnemyDataMainHome(currentData);
        foreach (var building in standingBase.FindAllInChildren<Castle>(includeInactive: true))
        {
            Equip(building, currentData);
            // The count is read before the building is added, so the delays run 0, 0.2, 0.4
            // seconds and so on.
            building.ShowEffectIn(PopUpStagger * currentHome.Count, null);
            currentHome.Add(building);
        }

        // Comes after the loop, since overrides call SetEnemyTypeCastle, which goes through
        // currentHome.
        OnCreatePenHouseSuccess(currentData, standingBase);
        Owner.Get<CastleCheck>().SettingCastle(standingBase);
    }

    private void Equip(Castle building, MainHomeData level)
    {
        building.Owner.Tag = tagCastle;
        building.CurrentData = level;
        if (building.isMain)
        {
            building.health = level.CurrentHealth;
            return;
        }

        // Every building not marked isMain must be a CastleCabinPhysic, or the cast throws. A
        // tower gets a fifth of the level's health: 200 where the main building has 1000.
        var tower = (CastleCabinPhysic)building;
        tower.health = TowerHealthShare * level.CurrentHealth;
        tower.prefabArrow = level.prefabArrow;
        tower.Damage = level.CurrentDamage;
        tower.SearchingArea = level.CurrentSearchArea;
        tower.speedAttack = level.SpeedAttackBases;
    }
}
