namespace Kestrom.Engine.Physics;

/// <summary>An angular spring, in torque per radian. It is stable without a damper.</summary>
public readonly record struct AngularDrive(float Spring, float Damper = 0, float MaxForce = float.PositiveInfinity);

/// <summary>How far a joint may turn about each of its axes, in radians.</summary>
public readonly record struct AngularLimits(Vector3 Low, Vector3 High)
{
    /// <summary>A range about x, and the same either way about y and about z.</summary>
    public static AngularLimits Degrees(float lowX, float highX, float y, float z) =>
        new(Vector3.DegreesToRadians(new(lowX, -y, -z)), Vector3.DegreesToRadians(new(highX, y, z)));
}
