namespace Kestrom.Game.Variants;

/// <summary>At the key K, throws its body so that it lands on a target a second later.</summary>
public sealed class AddForce : Component
{
    private const float FlightSeconds = 1;

    public required SceneObject target;

    private RigidBody body = null!;

    private static float Fall => -Physics.Gravity.Y;

    public static Vector3 GetVelocityByTime(Vector3 start, Vector3 end, float time) => Utils.GetVelocityByTime(start, end, time);

    /// <summary>The throw that leaves at an angle, in degrees, measured against x alone.</summary>
    public static Vector3 GetVelocityByAnpha(Vector3 start, Vector3 end, float angle)
    {
        Vector3 way = end - start;
        return GetVelocityByTime(start, end, MathF.Sqrt((way.X * MathF.Tan(float.DegreesToRadians(angle)) - way.Y) * 2 / Fall));
    }

    /// <summary>The throw that peaks at a height above the higher of the two points.</summary>
    public static Vector3 GetVelocityByMaxPositionReach(Vector3 start, Vector3 end, float height)
    {
        float peak = MathF.Max(start.Y, end.Y) + height;
        return GetVelocityByTime(start, end, MathF.Sqrt(2 * (peak - start.Y) / Fall) + MathF.Sqrt(2 * (peak - end.Y) / Fall));
    }

    protected override void OnStarted() => body = Owner.Get<RigidBody>();

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.K)) body.Velocity = GetVelocityByTime(Owner.Position, target.Position, FlightSeconds);
    }
}
