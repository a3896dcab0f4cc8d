/*
 * Sets the torso target to identity before each walking step, and moves the legs with SwingLeg and
 * RelaxLeg alone, without the foot impulses and torso twist of the base steps.
 */
namespace Kestrom.Game.Fighters;

/// <summary>A farmer's body: it walks upright, and treads lightly.</summary>
public sealed class PlayerFarmer : RagdollBase
{
    protected override void Walking()
    {
        Body.TargetRotation = Quaternion.Identity;
        base.Walking();
    }

    protected override void StepRightUp() => SwingLeg(BodySide.Right);

    protected override void StepLeftUp() => SwingLeg(BodySide.Left);

    protected override void StepRightDown() => RelaxLeg(BodySide.Right);

    protected override void StepLeftDown() => RelaxLeg(BodySide.Left);
}
