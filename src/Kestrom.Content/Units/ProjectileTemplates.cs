/*
 * Names and registers the projectile templates, each paired with a factory that builds the object.
 * Shot makes the common base, a model on the projectile layer, and the other builders add scale,
 * physics and hit behaviour. ShotOf derives a hero's template name from its projectile prop, so
 * registration and the shooter components agree on it.
 */
namespace Kestrom.Content.Units;

/// <summary>Registers every template under "Projectiles/": what heroes and towers shoot.</summary>
public static class ProjectileTemplates
{
    /// <summary>
    /// Every hero shot carries this radius, not only those of Splash heroes, because heroes with
    /// the same projectile share one template.
    /// </summary>
    private const float SplashRadius = 2.2f;
    private const float TowerShotScale = 1.25f;

    public static Template TowerArrow => new("Projectiles/TowerArrow");
    public static Template TowerCannonball => new("Projectiles/TowerCannonball");
    public static Template TowerSpark => new("Projectiles/TowerSpark");
    public static Template LobbedArrow => new("Projectiles/LobbedArrow");

    public static Template ShotOf(FighterLook look) => new($"Projectiles/{look.Projectile}");

    public static void Register(Catalog catalog)
    {
        // One registration per projectile, as heroes that share one would otherwise add the same
        // name twice. A ranged hero's row must name a missile.
        foreach (FighterLook look in FighterLooks.Heroes.Where(look => look.IsRanged).DistinctBy(look => look.Projectile))
            catalog.AddTemplate(ShotOf(look), () => HeroShot(look.Projectile!));

        catalog.AddTemplate(TowerArrow, () => TowerShot("arrow"));
        catalog.AddTemplate(TowerCannonball, () => TowerShot("cannonball"));
        catalog.AddTemplate(TowerSpark, () => TowerShot("spark-shot"));
        catalog.AddTemplate(LobbedArrow, () => Shot("arrow").Scaled(TowerShotScale).With(new CabinArrowJump()));
    }

    /// <summary>
    /// Stays at scale 1, and its trigger detects only the unit layer.
    /// </summary>
    private static SceneObject HeroShot(string prop) => Shot(prop).With(
        new RigidBody(),
        new Trigger { Radius = .25f, Detects = LayerMask.Of(Layers.Unit) },
        new HeroArrow { RangerUseSkill = SplashRadius, prefabEffect = new(EffectTemplates.Folder + "Splash") });

    private static SceneObject TowerShot(string prop) => Shot(prop).Scaled(TowerShotScale).With(new RigidBody(), new ArrowCabinPhysic());

    // Both sides share the pooled shots, so the fletching is of neither's colour.
    private static SceneObject Shot(string prop) => new()
    {
        Layer = Layers.Projectile,
        Components = [new Model { Prop = Props.Named(prop), Livery = new() { Team = Palette.Yellow } }],
    };
}
