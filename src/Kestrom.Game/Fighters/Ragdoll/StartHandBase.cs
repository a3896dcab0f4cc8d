/*
 * Sets the target rotations of a ragdoll's arm joints to suit what each hand holds. The ragdoll is
 * looked up once on creation. Both sides then go through one Pose, which reads the hand field at
 * the moment of the call, so a changed field shows only after another call.
 */
namespace Kestrom.Game.Fighters;

/// <summary>What a hand holds.</summary>
public enum WeaponHand
{
    Normal = 0,
    Sheild = 1,
    Hammer = 2,
}

/// <summary>Turns a body's hands to suit what they hold. It must come before the body on their object.</summary>
public class StartHandBase : Component
{
    public bool isLeftShield, isLeftHammer;
    public WeaponHand handLeft, handRight;
    public RagdollBase? ragdoll;

    public virtual void SetNormal()
    {
        SetNormalLeft();
        SetNormalRight();
    }

    public virtual void SetNormalLeft() => Pose(BodySide.Left, handLeft);

    public virtual void SetNormalRight() => Pose(BodySide.Right, handRight);

    protected override void OnCreated() => ragdoll = Owner.Find<RagdollBase>();

    private void Pose(BodySide side, WeaponHand held)
    {
        // Without a ragdoll, or with a value outside the enum, the joints keep their last pose.
        if (!ragdoll.Exists() || !Enum.IsDefined(held))
        {
            return;
        }

        ragdoll.JointOf(side.UpperArm).TargetRotation = ragdoll.JointOf(side.LowerArm).TargetRotation = Quaternion.Identity;
        ragdoll.JointOf(side.Hand).TargetRotation = held switch
        {
            WeaponHand.Sheild => new(0.66f * side.Sign, 0, 0.15f, 1),
            WeaponHand.Hammer => new(0.26f * side.Sign, 0, 0.15f, 1),
            _ => Quaternion.Identity,
        };
    }
}
