/*
 * Solver events arrive in the middle of a step, so they are only queued here, each with the
 * velocities of its moment. Report then tells the listeners first of the touches that last, then
 * of the queued changes in the order they came, and keeps the list of touched bodies up to date as
 * it goes.
 */
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Kestrom.Engine.Physics;

/// <summary>Collects one body's collisions during a step, for its object's listeners to hear afterwards.</summary>
internal sealed class ContactSensor
{
    private readonly SolverBody body;
    private readonly SceneObject owner;
    private readonly List<SolverBody> touching = [];
    private readonly List<(bool Began, SolverBody Other, Contact Contact)> changes = [];

    public ContactSensor(SolverBody body, SceneObject owner)
    {
        (this.body, this.owner) = (body, owner);

        // BeginCollide comes before the solver, so the velocities are still those of the impact.
        body.BeginCollide += arbiter => Record(began: true, arbiter);
        body.EndCollide += arbiter => Record(began: false, arbiter);
    }

    public void Report()
    {
        touching.RemoveAll(static other => !other.IsValid); // Removing a body raises no EndCollide.
        // Indexed rather than foreach, because a listener that disables this body empties the list
        // through Forget. One that destroys another touched body is why validity is checked again
        // below.
        for (int i = 0; i < touching.Count; i++)
        {
            if (touching[i].IsValid && !HasChanged(touching[i]))
            {
                owner.Tell<IContactListener, Contact>(With(touching[i]), static (listener, contact) => listener.OnContactStayed(contact));
            }
        }

        for (int i = 0; i < changes.Count; i++)
        {
            (bool began, SolverBody other, Contact change) = changes[i];
            if (began)
            {
                // Listed before the listeners hear of it, so that if one disables the body, Forget
                // clears this entry too.
                touching.Add(other);
                owner.Tell<IContactListener, Contact>(change, static (listener, contact) => listener.OnContactBegan(contact));
            }
            else if (touching.Remove(other))
            {
                // Reached only for a body still listed, so an end without a known beginning goes
                // unheard.
                owner.Tell<IContactListener, Contact>(change, static (listener, contact) => listener.OnContactEnded(contact));
            }
        }

        changes.Clear();
    }

    public void Forget()
    {
        touching.Clear();
        changes.Clear();
    }

    private bool HasChanged(SolverBody other)
    {
        foreach (var change in changes)
        {
            if (change.Other == other)
            {
                return true;
            }
        }

        return false;
    }

    private void Record(bool began, Arbiter arbiter)
    {
        SolverBody other = arbiter.Body1 == body ? arbiter.Body2 : arbiter.Body1;
        changes.Add((began, other, With(other)));
    }

    /// <summary>
    /// The other body must carry a BodyTag, even if it is scenery. Falling at -5 onto something
    /// still gives 0 - (-5) = 5, upwards.
    /// </summary>
    private Contact With(SolverBody other) => new(BodyTag.Of(other).Owner, BodyTag.Of(other).Body, other.Velocity - body.Velocity);
}
