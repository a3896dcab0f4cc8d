namespace Kestrom.Engine.Physics;

/// <summary>One side's view of two solid things that touch.</summary>
/// <param name="Other">The object touched.</param>
/// <param name="OtherBody">Its body; scenery has none.</param>
/// <param name="RelativeVelocity">Its velocity less ours; when a contact begins, as it was just before the impact.</param>
public readonly record struct Contact(SceneObject Other, RigidBody? OtherBody, Vector3 RelativeVelocity);

/// <summary>A component that hears, after each physics step, of the contacts of the <see cref="RigidBody"/> on its object.</summary>
public interface IContactListener
{
    /// <summary>The body has begun to touch something.</summary>
    void OnContactBegan(Contact contact)
    {
    }

    /// <summary>The body still touches something that it touched in the step before.</summary>
    void OnContactStayed(Contact contact)
    {
    }

    /// <summary>The body has stopped touching something.</summary>
    void OnContactEnded(Contact contact)
    {
    }
}
