namespace Kestrom.Content.Units;

/// <summary>Registers every template under "Units/". Each is built inactive, for its maker to give it a side and a record.</summary>
public static class UnitTemplates
{
    public const int StarVariants = 5;

    private const float BossScale = 1.9f;
    private const float Girth = 0.75f;
    private const float Height = 3;

    /// <summary>Wider than the body, so that hats and weapons stay apart in a melee.</summary>
    private const float ElbowRoom = 1.5f;

    public static Template Skeleton => new("Units/Skeleton");

    private static Template GoldLump => new("Units/GoldLump");

    public static void Register(Catalog catalog)
    {
        foreach (FighterLook look in FighterLooks.Heroes)
            foreach (int star in Enumerable.Range(0, StarVariants))
                catalog.AddTemplate($"Units/{look.Name}_star{star}", () => Hero(look, star));

        foreach (FighterLook look in FighterLooks.Bosses)
            catalog.AddTemplate($"Units/{look.Name}", () => Boss(look));

        foreach (FighterLook look in FighterLooks.Farmers)
            catalog.AddTemplate($"Units/{look.Name}", () => Farmer(look));

        catalog.AddTemplate(Skeleton, () => Unit(new CharacterSkeleton(), FighterLooks.Skeleton, 0, out _));
        catalog.AddTemplate(GoldLump, () => new() { Components = [new Model { Prop = Props.Named("gold-lump") }] });
        ProjectileTemplates.Register(catalog);
    }

    private static SceneObject Hero(FighterLook look, int star)
    {
        SceneObject root = Unit(new Character(), look, star, out FighterRig rig);
        HeroAbilities.Give(root, look, rig);
        rig.Object.Attach(new CBMeshActiveHero());
        var seeThrough = root.Attach(new MeshTransparentComponent { MainModel = rig.Object });
        SceneObject ring = root.Add(EffectParts.SelectionRing().Hidden());
        return root.With(new MergerComponent { selectedObject = ring, meshTransparent = seeThrough }, new PlayerCountComponentd());
    }

    private static SceneObject Boss(FighterLook look)
    {
        // A boss fights alone: skeletons that outlived it would keep the fight going.
        if (look.Skill == HeroSkill.Summon) look = look with { Skill = HeroSkill.Drain };
        SceneObject root = Unit(new CharacterBoss(), look, 0, out FighterRig rig);
        HeroAbilities.Give(root, look, rig);
        return root.Scaled(BossScale).With(new PlayerCountComponentd());
    }

    private static SceneObject Farmer(FighterLook look) =>
        Unit(new Character { typeMove = ETypeCharacterMove.Find_Food }, look, 0, out _)
            .With(new FarmerGetFoodComponent { prefabFood = GoldLump });

    /// <summary>What every unit has: its rules, one collider to be found by, a body that follows it, and a health bar.</summary>
    private static SceneObject Unit(CharacterBase unit, FighterLook look, int star, out FighterRig rig)
    {
        SceneObject root = new() { Layer = Layers.Unit, Active = false };
        rig = FighterRig.Animated(look, star, steering: root);
        root.Add(rig.Object).With(new EndAnimationComponent(), new CharacterModel
        {
            rightHandContainer = rig[BodyPart.RightHand],
            leftHandContainer = rig[BodyPart.LeftHand],
            shieldContainer = rig[BodyPart.LowerLeftArm],
            headContainer = rig[BodyPart.Head],
        });

        float girth = Girth * look.Build;
        float height = Height * look.Build;
        root.Add(HealthBar(height));
        return root.PaintedBySide(marker: root.Add(EffectParts.TeamRing().Hidden())).With(
            new CapsuleCollider { Radius = girth, Height = height, Centre = new(0, height / 2, 0) },
            new NavAgent { Radius = ElbowRoom * look.Build },
            new HealthComponent(),
            new EffectNormalComponent { chestParent = rig[BodyPart.Body] },
            unit,
            new Knockout(unit, rig.Object));
    }

    // The unit scales its bar by 0.018 when it starts.
    private static SceneObject HealthBar(float overHeight) => new("Health")
    {
        Active = false,
        LocalPosition = new(0, overHeight + .35f, 0),
        Children = [new("Healthbar") { Components = [new WorldBar { Size = new(80, 20) }] }],
    };
}
