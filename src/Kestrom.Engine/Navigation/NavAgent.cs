namespace Kestrom.Engine.Navigation;

/// <summary>Walks its object over flat ground to a destination, round obstacles and other agents, facing the way it goes.</summary>
public sealed class NavAgent : Component
{
    private Vector3 destination;

    /// <summary>Top speed, in units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>How fast the velocity changes, in units a second squared.</summary>
    public float Acceleration { get; set; } = 30;

    /// <summary>How fast the object turns to its heading, in degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>The room it takes in a crowd, at scale 1.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The agent rests once the destination is this near, measured horizontally; a crowd never pushes it back out.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>A stopped agent keeps its destination and waits.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The current walking velocity.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Whether a destination was ever given.</summary>
    public bool HasDestination { get; private set; }

    /// <summary>Where to walk. An obstacle that holds this point does not keep the agent from it.</summary>
    public Vector3 Destination
    {
        get => HasDestination ? destination : Owner.Position;
        set
        {
            destination = value;
            HasDestination = true;
        }
    }

    /// <summary>The horizontal distance to the destination.</summary>
    public float RemainingDistance => Vector2.Distance(Flatten(Owner.Position), Flatten(Destination));

    /// <summary>The corner it is walking to while the destination is out of sight.</summary>
    internal Vector2? Turn { get; set; }

    /// <summary>Seconds since <see cref="Turn"/> was chosen.</summary>
    internal float TurnAge { get; set; }

    /// <summary>Seconds lately spent held up by others.</summary>
    internal float Impatience { get; set; }

    internal static Vector2 Flatten(Vector3 point) => new(point.X, point.Z);

    protected override void OnEnabled() => Runtime.Current.Navigation.Add(this);

    protected override void OnDisabled() => Runtime.Current.Navigation.Remove(this);
}
