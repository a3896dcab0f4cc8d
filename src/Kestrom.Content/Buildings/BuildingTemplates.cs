/*
 * Assembles castles, gold mines and the watchtower from scene objects and components, and lists
 * them in the catalog. Register hands over factories only, so nothing is put together until a
 * template is built. Castles, the watchtower and the arena mine go through Plot.Build, which fills
 * in the size, hit tween, ruin and effect point of the rules it is given; the plain gold mines are
 * single objects without a plot.
 */
namespace Kestrom.Content.Buildings;

/// <summary>Registers every template under "Buildings/". A base faces +x, and looks the same from both flanks.</summary>
public static class BuildingTemplates
{
    private const float MineRadius = 2;

    private static readonly Vector3[] FrontPlots = [new(7.5f, 0, -7.3f), new(7.5f, 0, 7.3f)];
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below FrontPlots, which it
    /// spreads, and above CastleLevels, which stores it.
    /// </summary>
    private static readonly Vector3[] AllPlots = [.. FrontPlots, new(-3, 0, -9), new(-3, 0, 9)];

    /// <summary>
    /// One entry per castle level, read at level - 1: level 4 takes the fourth, cannon towers on
    /// four plots. Adding an entry also registers one more castle.
    /// </summary>
    private static readonly (string Tower, Template Shot, Vector3[] Plots)[] CastleLevels =
    [
        ("arrow-tower", ProjectileTemplates.TowerArrow, FrontPlots),
        ("arrow-tower", ProjectileTemplates.TowerArrow, FrontPlots),
        ("cannon-tower", ProjectileTemplates.TowerCannonball, FrontPlots),
        ("cannon-tower", ProjectileTemplates.TowerCannonball, AllPlots),
        ("royal-tower", ProjectileTemplates.TowerSpark, AllPlots),
    ];

    public static void Register(Catalog catalog)
    {
        foreach (int level in Enumerable.Range(1, CastleLevels.Length))
            catalog.AddTemplate($"Buildings/Castle{level}", () => Base(level));

        catalog.AddTemplate("Buildings/GoldMine", () => GoldMine(isEnemy: false));
        catalog.AddTemplate("Buildings/GoldMineEnemy", () => GoldMine(isEnemy: true));
        catalog.AddTemplate("Buildings/Watchtower", Watchtower);
        catalog.AddTemplate("Buildings/ArenaMine", ArenaMine);
    }

    /// <summary>A keep and its towers. Whoever builds it gives them their side, tag, health and weapons.</summary>
    private static SceneObject Base(int level)
    {
        SceneObject root = new SceneObject().With(new MainHouseChangeMesh()).PaintedBySide();
        Plot.Keep($"keep-{level}").Build(root, new Castle { isMain = true });

        var (tower, shot, plots) = CastleLevels[level - 1];
        foreach (Vector3 position in plots)
        {
            // Each tower needs its own muzzle, made first because the rules refer to it, then hung
            // on the tower.
            SceneObject muzzle = Muzzle();
            CastleCabinPhysic rules = new() { arrowSpawner = muzzle, prefabArrow = shot };
            (Plot.Tower(tower) with { Position = position }).Build(root, rules).Add(muzzle);
        }

        return root;
    }

    /// <summary>The player's outpost. No castle check would fell it, so it has no tag to draw attackers.</summary>
    private static SceneObject Watchtower()
    {
        SceneObject root = OfSide(isEnemy: false);
        SceneObject muzzle = Muzzle();
        CastleCabin rules = new() { arrowSpawner = muzzle, arrow = ProjectileTemplates.LobbedArrow };
        Plot.Tower("arrow-tower").Build(root, rules).Add(muzzle);
        return root;
    }

    private static SceneObject GoldMine(bool isEnemy) => new SceneObject()
        .With(new GoldMineComponent { IsEnemy = isEnemy }, new Model { Prop = Props.Named("mine") }, NavObstacle.Circle(MineRadius))
        .PaintedBySide();

    private static SceneObject ArenaMine()
    {
        SceneObject root = OfSide(isEnemy: true);
        CastleGoldMine rules = new() { IsEnemy = true, effectHit = Effect("GoldHit"), effectDestroy = Effect("GoldDestroy") };
        // The tag goes on the mine that Build returns, not on the root.
        Plot.Mine("rich-mine").Build(root, rules).Tag = MyConfigs.TagMainHomeEnemy;
        // Build sets effectSpawn, so this has to come after it.
        rules.effectSpawn!.Holding(rules.effectHit.Owner, rules.effectDestroy.Owner);
        return root;

        static ParticleEffect Effect(string name) => new Template(EffectTemplates.Folder + name).Build().Hidden().Get<ParticleEffect>();
    }

    private static SceneObject OfSide(bool isEnemy) =>
        new SceneObject().With(new MainHouseChangeMesh { IsEnemy = isEnemy }).PaintedBySide();

    private static SceneObject Muzzle() => new("Muzzle") { LocalPosition = new(0, 4.6f, 0) };
}
