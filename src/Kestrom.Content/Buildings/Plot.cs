namespace Kestrom.Content.Buildings;

/// <summary>One building's ground: what stands there, the ruin that it leaves, and how much room it takes.</summary>
/// <param name="Reach">The building's <see cref="Castle.size"/>, chosen so that a sword's swing meets its wall.</param>
internal sealed record Plot(string Name, string Prop, string Ruin, float Radius, float Reach, Vector3 EffectPoint)
{
    private const float ShakeSeconds = 0.25f;
    private static readonly Vector3 Squashed = new(1.03f, .95f, 1.03f);

    public Vector3 Position { get; init; }

    public static Plot Keep(string prop) => new("Keep", prop, "keep-ruin", Radius: 4.8f, Reach: 4.6f, EffectPoint: new(3.5f, 2.5f, 0));

    public static Plot Tower(string prop) => new("Tower", prop, "tower-ruin", Radius: 1.5f, Reach: 1.3f, EffectPoint: new(0, 2.5f, 0));

    public static Plot Mine(string prop) => new("Mine", prop, "mine-ruin", Radius: 2.4f, Reach: 2.2f, EffectPoint: new(0, 1.5f, 0));

    /// <summary>Adds the building to a base and returns it. Its ruin and effect point stand beside it, so they outlast it.</summary>
    public SceneObject Build(SceneObject root, Castle rules)
    {
        SceneObject walls = new("Walls") { Components = [new Model { Prop = Props.Named(Prop) }] };
        rules.size = Reach;
        rules.hitTween = new TweenPlayer(_ => Shake(walls)) { PlaysWhenEnabled = false };
        SceneObject building = root.Add(new SceneObject(Name)
        {
            LocalPosition = Position,
            Components = [rules, rules.hitTween, NavObstacle.Circle(Radius)],
            Children = [walls],
        });

        rules.effectSpawn = root.Add(new SceneObject($"{Name} effects") { LocalPosition = Position + EffectPoint });
        rules.buildingFixed = root.Add(new SceneObject($"{Name} ruin")
        {
            Active = false,
            LocalPosition = Position,
            Components = [new Model { Prop = Props.Named(Ruin) }, NavObstacle.Circle(Radius)],
        });
        return building;
    }

    private static Tween Shake(SceneObject walls)
    {
        walls.LocalScale = Squashed;
        return walls.TweenScale(1, ShakeSeconds).Eased(Ease.OutBack);
    }
}
