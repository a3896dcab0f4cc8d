namespace Kestrom.Engine.Physics;

/// <summary>A component that hears of what enters a <see cref="Trigger"/> on its object.</summary>
public interface ITriggerListener
{
    /// <summary>Called after the physics step in which the collider came to touch the trigger.</summary>
    void OnTriggerEntered(Collider other);
}

/// <summary>A sphere round its object that stops nothing, but tells the object's listeners of each collider that enters it.</summary>
public sealed class Trigger : Component
{
    private List<Collider> inside = [], wasInside = [];

    /// <summary>The radius, which grows with the object's scale along x.</summary>
    public float Radius { get; init; } = 0.5f;

    /// <summary>The layers that it notices.</summary>
    public required LayerMask Detects { get; init; }

    internal void Report()
    {
        (inside, wasInside) = (wasInside, inside);
        Physics.OverlapSphere(Owner.Position, Radius * Owner.WorldScale.X, Detects, inside);

        // A listener may put the object away, which empties the list.
        for (int i = 0; i < inside.Count; i++)
        {
            if (!wasInside.Contains(inside[i]))
            {
                Announce(inside[i]);
            }
        }
    }

    /// <inheritdoc/>
    protected override void OnEnabled() => Physics.System.Triggers.Add(this);

    /// <inheritdoc/>
    protected override void OnDisabled()
    {
        Physics.System.Triggers.Remove(this);
        inside.Clear();
    }

    private void Announce(Collider other) =>
        Owner.Tell<ITriggerListener, Collider>(other, static (listener, other) => listener.OnTriggerEntered(other));
}
