namespace Kestrom.Tools.Driving;

/// <summary>A field on which a battle is already playing, with no mode, waves or HUD: only the units and buildings put on it.</summary>
public sealed class Skirmish
{
    private const int Files = 6;
    private const float Spacing = 2.8f;

    public Skirmish(GameDriver game)
    {
        game.Stage(() =>
        [
            SceneServices.Build(),
            new SceneObject("Ground") { Layer = Layers.Ground }.With(new BoxCollider { Size = new(220, 10, 60), Centre = new(0, -5, 0) }),
            Side(isEnemy: false, grid => new TallyingArmy { allPosPlayer = grid }),
            Side(isEnemy: true, grid => new QuietEnemy { allPosEnemy = grid, mainHome = grid.Owner }),
            new SceneObject("Manager")
                .With(new Referee { GameOverMenu = new(), VictoryMenu = new(), GamePanel = new(), PostoMoveCamera = new() }),
        ]);
    }

    public List<CharacterBase> Players => CharacterManager.Instance.ListCharacter;
    public List<CharacterBase> Enemies => EnemySpawner.Instance.ListCharacter;

    /// <summary>The in-battle money that the player has been paid.</summary>
    public int GoldEarned => ((TallyingArmy)CharacterManager.Instance).Earned;

    /// <summary>Every verdict that the battle manager was given: true for a victory.</summary>
    public List<bool> Verdicts => ((Referee)Manager.Instance).Verdicts;

    /// <summary>A copy of a hero's or boss's record, free to be changed.</summary>
    public static OneCharacterData Record(string name)
    {
        SettingsAssetData catalogue = GameState.CharacterDataAsset;
        var record = catalogue.ListCharacter.Concat(catalogue.ListBoss.Select(boss => boss.dataBoss)).Single(data => data.Name == name);
        return Utils.CopyAllTo(record, new OneCharacterData());
    }

    /// <summary>Puts a unit on the road, where it stands idle until it is given an order.</summary>
    public CharacterBase Place(OneCharacterData record, bool isEnemy, float x, float z = 0, int star = 0)
    {
        Quaternion facing = Rotations.Euler(0, isEnemy ? -90 : 90, 0);
        CharacterBase unit = Utils.CreateOneCharacter(
            isEnemy, record, star, new(x, 0, z), facing, Sides.UnitParent(isEnemy), GridOf(isEnemy), false, needFindPosLobby: false);
        unit.SetNoneHero();
        if (star == 0) return unit;

        unit.Owner.LocalScale = new(1 + SettingResourcesData.Instance.AddScalePerUpgradeStar * star);
        unit.effect?.ShowEffectMergeStar(star);
        return unit;
    }

    /// <summary>Puts a unit on the first free slot of its side's formation.</summary>
    public CharacterBase Deploy(OneCharacterData record, bool isEnemy) => Utils.CreateOneCharacter(
        isEnemy, record, 0, default, Quaternion.Identity, Sides.UnitParent(isEnemy), GridOf(isEnemy), false, true);

    /// <summary>Draws a side up in ranks, from <paramref name="distance"/> off the middle backwards, and sends it in.</summary>
    public void Charge(IEnumerable<OneCharacterData> squad, bool isEnemy, float distance = 6, Func<int, int>? starOf = null)
    {
        foreach (var (i, record) in squad.Index())
        {
            float x = (distance + i / Files * Spacing) * (isEnemy ? 1 : -1);
            Place(record, isEnemy, x, (i % Files - (Files - 1) / 2f) * Spacing, starOf?.Invoke(i) ?? 0).SetAttack();
        }
    }

    /// <summary>Builds a side's base with its template's own health and weapons, and returns the check that watches it.</summary>
    public CastleCheck BuildBase(int level, bool isEnemy, float x)
    {
        SceneObject home = new Template($"Buildings/Castle{level}").Create(new(x, 0, 0), Rotations.Euler(0, isEnemy ? 180 : 0, 0));
        home.Get<MainHouseChangeMesh>().IsEnemy = isEnemy;
        foreach (Castle building in home.FindAllInChildren<Castle>())
        {
            building.IsEnemy = isEnemy;
            building.Owner.Tag = Sides.CastleTag(isEnemy);
        }

        CastleCheck check = home.Attach(new CastleCheck { isCastleEnemy = isEnemy });
        check.SettingCastle(home);
        return check;
    }

    /// <summary>Opens a mine and sends a farmer to it from its side's home.</summary>
    public CharacterBase StartFarming(bool isEnemy, Vector3 mine)
    {
        new Template(isEnemy ? "Buildings/GoldMineEnemy" : "Buildings/GoldMine").Create(mine, Quaternion.Identity);
        OneCharacterData farmer = GameState.CharacterDataAsset.Farmer;
        return Utils.CreateOneSpawn(isEnemy, farmer, 0, GridOf(isEnemy).Owner.Position, Quaternion.Identity, Sides.UnitParent(isEnemy));
    }

    private static CreateAllPosition GridOf(bool isEnemy) =>
        isEnemy ? EnemySpawner.Instance.allPosEnemy : CharacterManager.Instance.allPosPlayer;

    private static SceneObject Side(bool isEnemy, Func<CreateAllPosition, Component> manager)
    {
        SceneObject side = new(isEnemy ? "Enemy" : "Army") { LocalPosition = new(isEnemy ? 14 : -14, 0, 0) };
        return side.With(manager(side.Attach(new CreateAllPosition { isEnemy = isEnemy })));
    }

    private sealed class Referee : Manager
    {
        public List<bool> Verdicts { get; } = [];

        public override void SetGameOver(bool isVictory) => Verdicts.Add(isVictory);

        protected override void OnStarted() => IsGamePlaying = true;
    }

    private sealed class TallyingArmy : CharacterManager
    {
        public int Earned { get; private set; }

        public override void AddGold(int add) => Earned += add;
    }

    private sealed class QuietEnemy : EnemySpawner
    {
        protected override void OnStarted() { }
    }
}
