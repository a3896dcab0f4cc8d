namespace Kestrom.Content.Units;

/// <summary>Turns an animated head toward the front of the stage, so that a fighter seen side on shows its face.</summary>
internal sealed class Glance(DriveJoint neck, RigidBody hips) : Component
{
    private const float Turn = 40, Lift = 11;

    // The animator has just keyed the neck afresh, so this never adds up.
    protected override void OnFixedStep()
    {
        float sideOn = hips.Forward.X;
        neck.TargetRotation = Quaternion.Conjugate(Rotations.Euler(-Lift * MathF.Abs(sideOn), Turn * sideOn, 0)) * neck.TargetRotation;
    }
}
