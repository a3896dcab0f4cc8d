namespace Kestrom.Game.Variants;

/// <summary>A force-driven ragdoll that fights with a weapon in its right arm, which once made strong stays so.</summary>
public abstract class ArmedRagdoll : RagdollControllerUseForce
{
    protected override void OnCreated()
    {
        Normal();
        PlayerSetup();
    }

    protected override void MakeArmStrong() => SetDrives(PoseOn, BodyPart.UpperRightArm, BodyPart.LowerRightArm);

    protected override void MakeArmWeak()
    {
    }

    /// <summary>Takes the pose in which the weapon is carried.</summary>
    protected virtual void Normal() => SetTarget(BodyPart.RightHand, Quaternion.Identity);

    protected void PoseArm(Quaternion upper, Quaternion lower)
    {
        SetTarget(BodyPart.UpperRightArm, upper);
        SetTarget(BodyPart.LowerRightArm, lower);
    }
}
