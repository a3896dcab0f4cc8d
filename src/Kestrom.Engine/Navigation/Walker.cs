namespace Kestrom.Engine.Navigation;

/// <summary>One agent's working values for one frame, packed so that the pair loops stay in the cache.</summary>
internal struct Walker
{
    public Vector2 Position;
    public Vector2 Velocity;
    public Vector2 Goal;
    public float Radius;

    /// <summary>The way it wants to go; zero while it rests.</summary>
    public Vector2 Heading;

    /// <summary>How far it still has to walk.</summary>
    public float Remaining;

    /// <summary>How far from its goal it may rest; the crowd pushes it no farther.</summary>
    public float Leash;

    /// <summary>1 when it gives way to others, falling to 0 as it loses patience and squeezes past them.</summary>
    public float Courtesy;

    /// <summary>The summed wish to step aside, positive to the right.</summary>
    public float Swerve;

    /// <summary>The summed overlap with its neighbours.</summary>
    public Vector2 Push;

    public readonly bool IsWalking => Remaining > 0;

    /// <summary>Whether the other one stands on its goal, and it means to stop short of that.</summary>
    public readonly bool IsAfter(in Walker other) =>
        Leash > other.Radius / 2 && Vector2.DistanceSquared(other.Position, Goal) < other.Radius * other.Radius / 4;
}
