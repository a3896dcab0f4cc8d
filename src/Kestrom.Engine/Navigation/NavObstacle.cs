namespace Kestrom.Engine.Navigation;

/// <summary>
/// A convex footprint that agents walk round. It stands still, and follows its object's place and heading but not its
/// scale, so a building that is still growing already takes up its ground.
/// </summary>
public sealed class NavObstacle : Component
{
    private const float Clearance = 0.5f;
    private const int CircleCorners = 8;

    /// <summary>The corners in order, as (x, z) from the object's position.</summary>
    public required Vector2[] Outline { get; init; }

    /// <summary>A round footprint.</summary>
    public static NavObstacle Circle(float radius)
    {
        var outline = new Vector2[CircleCorners];
        for (int i = 0; i < outline.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / outline.Length);
            outline[i] = new Vector2(cos, sin) * radius;
        }

        return new NavObstacle { Outline = outline };
    }

    /// <summary>A rectangular footprint, <paramref name="width"/> along the object's x and <paramref name="depth"/> along its z.</summary>
    public static NavObstacle Box(float width, float depth)
    {
        float x = width / 2;
        float z = depth / 2;
        return new NavObstacle { Outline = [new(-x, -z), new(x, -z), new(x, z), new(-x, z)] };
    }

    internal ConvexShape PlaceShape() => new(Array.ConvertAll(Outline, Place), Clearance);

    protected override void OnEnabled() => Runtime.Current.Navigation.Add(this);

    protected override void OnDisabled() => Runtime.Current.Navigation.Remove(this);

    private Vector2 Place(Vector2 corner) =>
        NavAgent.Flatten(Owner.Position + Vector3.Transform(new Vector3(corner.X, 0, corner.Y), Owner.Rotation));
}
