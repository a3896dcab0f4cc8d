namespace Kestrom.Content.Units;

/// <summary>A figure in its last pose that somersaults through the air, bounces on its back and shrinks away. It is only drawn.</summary>
internal sealed class FlyingFigure : Visual
{
    private const float Seconds = 1.3f, Distance = 8, Apex = 5.5f, Rebound = .8f, Turns = 1.25f;

    /// <summary>The share of its time that passes before it first lands.</summary>
    private const float Landing = .62f;

    /// <summary>The heights of an ordinary fighter's middle, standing and lying.</summary>
    private const float Standing = 1.6f, Lying = .7f;

    private static readonly Curve Size = new(1, 1, 1, 1, 1, 1, 1, .9f, 0);

    private readonly (Prop Prop, Matrix4x4 Place, Coat Coat)[] parts;
    private readonly Vector3 away;
    private readonly float build;
    private float progress;

    /// <param name="figure">The body to copy.</param>
    /// <param name="feet">Where it stands.</param>
    /// <param name="away">The level direction in which it flies.</param>
    public FlyingFigure(SceneObject figure, Vector3 feet, Vector3 away)
    {
        this.away = away;
        build = figure.WorldScale.Y;
        Matrix4x4 aboutMiddle = Matrix4x4.CreateTranslation(-feet - Vector3.UnitY * Standing * build);
        parts =
        [
            .. from model in figure.FindAllInChildren<Model>()
               let coat = Paint.Over(model.Owner, new Coat(model.Livery)) with { TintAmount = 0 }
               select (model.Prop, model.Offset * model.Owner.WorldMatrix * aboutMiddle, coat),
        ];
    }

    public override void Draw(WorldFrame frame)
    {
        float flight = MathF.Min(1, progress / Landing);
        float bounce = MathF.Max(0, (progress - Landing) / (1 - Landing));
        float height = float.Lerp(Standing, Lying, flight) * build + Apex * Arc(flight) + Rebound * Arc(bounce);
        Vector3 middle = Owner.Position + away * Distance * float.Lerp(progress, flight, .6f) + Vector3.UnitY * height;
        Matrix4x4 pose = Matrix4x4.CreateScale(Size.At(progress))
            * Matrix4x4.CreateFromAxisAngle(Vector3.Cross(Vector3.UnitY, away), MathF.Tau * Turns * flight)
            * Matrix4x4.CreateTranslation(middle);
        foreach (var (prop, place, coat) in parts) frame.AddProp(prop, place * pose, coat);
    }

    protected override void OnFrame()
    {
        progress += Time.Delta / Seconds;
        if (progress >= 1) Owner.Destroy();
    }

    private static float Arc(float share) => 4 * share * (1 - share);
}
