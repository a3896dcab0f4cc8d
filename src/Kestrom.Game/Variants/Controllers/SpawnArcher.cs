namespace Kestrom.Game.Variants;

/// <summary>Makes and pushes the arrows of a ragdoll archer. With no unit to name a target, they fly at the world's origin.</summary>
public sealed class SpawnArcher : Component
{
    private const float Strength = 2;

    public required Template arrow;

    /// <summary>The arrow held in the hand.</summary>
    public required SceneObject arrowSpawner;

    public SceneObject? newArrow;

    private Vector3 AimPoint => Owner.Get<RagdollControllerUseForce>().CurrentCharacter is var unit && unit.Exists()
        ? unit.currentTarget.Exists() ? unit.currentTarget.Position : unit.castleAttackPosition
        : Vector3.Zero;

    public void ThrowArcher(SceneObject myBody)
    {
        arrowSpawner.Get<Visual>().Enabled = false;
        newArrow = arrow.Create(arrowSpawner.Position, Quaternion.Identity);
        Vector3 aim = AimPoint;
        newArrow.Get<RigidBody>().AddForce(Vector3.Distance(myBody.Position, aim) * (aim - Owner.Position) * Strength);
    }

    public void ResetArrow() => arrowSpawner.Get<Visual>().Enabled = true;
}
