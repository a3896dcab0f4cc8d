namespace Kestrom.Game.Fighters;

/// <summary>Pushes the rigid body of its object backwards when asked.</summary>
public sealed class PullbackComponent : Component
{
    public required SceneObject positionToAddForce;
    public float force;

    public void Pullback() => Owner.Get<RigidBody>().AddForceAtPosition(-Owner.Forward * force, positionToAddForce.Position);
}
