namespace Kestrom.Content.Scenes;

/// <summary>The things on a battlefield that belong to neither side's base.</summary>
internal static class FieldPieces
{
    public static readonly Template CoinTemplate = new("Battle/Coin");

    private const float CoinHeight = 1.4f, CoinTapRadius = 1.7f, CoinTurnSeconds = 1.8f;

    /// <summary>The fog's object is at x = 0 while its clouds cover the enemy's half; it starts slid away.</summary>
    private const float FogAwayX = 35, CloudsX = 26;

    public static SceneObject Coin()
    {
        SceneObject face = new SceneObject("Face") { LocalPosition = Vector3.UnitY * CoinHeight }.Scaled(1.9f).With(
            new Model { Prop = Props.Named("fx-coin") },
            new SimpleRotation { speed = -360 / CoinTurnSeconds });
        return new SceneObject("Coin")
        {
            Layer = Layers.Coin,
            Components = [new SphereCollider { Radius = CoinTapRadius, Centre = Vector3.UnitY * CoinHeight }],
            Children = [Field.Placed("Effects/Coin", Vector3.UnitY * CoinHeight), face],
        };
    }

    public static SceneObject Fog()
    {
        SceneObject burst = Field.Placed("Effects/FogBurst", new(11, 1, 0)).Hidden();
        return new SceneObject("Fog")
        {
            LocalPosition = Vector3.UnitX * FogAwayX,
            Components = [new FogOfWarComponent { effectAttack = burst.Get<ParticleEffect>() }],
            Children = [Field.Placed("Effects/Fog", new(CloudsX, 0, 2)), burst],
        };
    }

    /// <summary>The alarm over the enemy's formation when a wave sets out.</summary>
    public static ParticleEffect WaveAlarm() => Field.Placed("Effects/EnemyAttack", new(17, 0, 0)).Hidden().Get<ParticleEffect>();

    /// <summary>The tents that a defence's waves come from. They cannot be attacked.</summary>
    public static SceneObject Camp()
    {
        Vector3[] pitches = [new(-3, 0, -5.5f), new(1, 0, 0), new(-2.5f, 0, 6), new(5, 0, 5), new(4.5f, 0, -5)];
        return Field.Point("Camp", isEnemy: true, Field.BaseX).With(new MainHouseChangeMesh { IsEnemy = true }).PaintedBySide().Holding(
            pitches.Select(pitch => new SceneObject("Tent") { LocalPosition = pitch, LocalRotation = Rotations.Euler(0, 40, 0) }
                .With(new Model { Prop = Props.Named("tent") })));
    }

    /// <summary>The tower by the road that lobs arrows at a defence's waves as they pass.</summary>
    public static SceneObject Watchtower() => Field.Placed("Buildings/Watchtower", new(-7, 0, 11));

    /// <summary>The gold mines that an arena's winner plunders.</summary>
    public static SceneObject ArenaMines()
    {
        Vector3[] plots = [new(16, 0, -5.5f), new(19, 0, 1), new(18.5f, 0, 8.5f)];
        return new SceneObject("Gold mines").Holding(plots.Select(plot => Field.Placed("Buildings/ArenaMine", plot)));
    }
}
