/*
 * Holds the drives, rest pose and part wiring that balance, walking and punching build on.
 * Subclasses supply the storage behind JointOf, BodyOf and SetPart. Parts must be wired before
 * anything touches a joint; then BuildDrives makes the drives that SetDrives hands out, and
 * StoreRestPose records the targets that the Rest and Relax methods return to. Movement works by
 * changing joint targets, which the drives pull towards with their current strength.
 */
using static Kestrom.Game.Fighters.BodyPart;

namespace Kestrom.Game.Fighters;

/// <summary>What every ragdoll controller has in common: drives, a rest pose, balance, steps, punches and jumps.</summary>
public abstract partial class ActiveRagdoll : Component
{
    public const string MarkerName = "Ragdoll_COMP";

    /// <summary>Marks the centre of mass.</summary>
    public SceneObject COMP = null!;

    public AudioSource? SoundSource;

    public string forwardBackward = "Vertical", leftRight = "Horizontal", jump = "Jump", reachLeft = "Fire1", reachRight = "Fire2";
    public float moveSpeed = 3, turnSpeed = 6;
    public float balanceStrength = 5000, coreStrength = 2000, limbStrength = 500;

    /// <summary>
    /// Unset until BuildDrives, which copies the strengths: changing a strength later has no effect
    /// until it runs again.
    /// </summary>
    public AngularDrive BalanceOn, PoseOn, CoreStiffness, ReachStiffness, DriveOff;

    public Quaternion HeadTarget = Quaternion.Identity, BodyTarget = Quaternion.Identity;
    public Quaternion UpperRightArmTarget = Quaternion.Identity, LowerRightArmTarget = Quaternion.Identity;
    public Quaternion UpperLeftArmTarget = Quaternion.Identity, LowerLeftArmTarget = Quaternion.Identity;
    public Quaternion UpperRightLegTarget = Quaternion.Identity, LowerRightLegTarget = Quaternion.Identity;
    public Quaternion UpperLeftLegTarget = Quaternion.Identity, LowerLeftLegTarget = Quaternion.Identity;

    /// <summary>Asks for the torso and arms to go back to the rest pose.</summary>
    public bool ResetPose;

    /// <summary>
    /// Hands are not included, so strengthening or weakening the arms leaves their drives alone,
    /// whereas Legs does include the feet.
    /// </summary>
    protected static ReadOnlySpan<BodyPart> Arms => [UpperRightArm, LowerRightArm, UpperLeftArm, LowerLeftArm];

    protected static ReadOnlySpan<BodyPart> Legs => [UpperRightLeg, LowerRightLeg, UpperLeftLeg, LowerLeftLeg, RightFoot, LeftFoot];

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    protected Articulation Skeleton => field ??= Owner.Get<Articulation>();

    public abstract DriveJoint JointOf(BodyPart part);

    public abstract RigidBody BodyOf(BodyPart part);

    /// <summary>Fills the part references from the children that are named after the parts.</summary>
    public virtual void WireParts()
    {
        foreach (RigidBody body in Owner.FindAllInChildren<RigidBody>(includeInactive: true))
        {
            foreach (BodyPart part in Enum.GetValues<BodyPart>())
            {
                // Case matters, and part of a name is enough: an object called "HeadBody" would
                // fill both parts. When several objects match one part, the last one found wins,
                // and a part without a match keeps its old reference.
                if (body.Owner.Name.Contains(part.ToString(), StringComparison.Ordinal))
                {
                    SetPart(part, body.Owner);
                    // Only the head's object may change the sound source, and it becomes null if
                    // that object has none.
                    SoundSource = part == Head ? body.Owner.Find<AudioSource>() : SoundSource;
                }
            }
        }

        // Stays null when no marker is found, and FindCentreOfMass writes to it every frame.
        COMP = FindMarker()!;
    }

    protected abstract void SetPart(BodyPart part, SceneObject partObject);

    protected virtual SceneObject? FindMarker() => Owner.Children.FirstOrDefault(child => child.Name == MarkerName);

    /// <summary>Wires a body by hand, saying how many parts it found.</summary>
    protected void GetReferrent()
    {
        // Counts the rigid bodies, inactive ones too, whether or not their names match a part.
        Log.Info($"{Owner.FindAllInChildren<RigidBody>(includeInactive: true).Count}");
        WireParts();
    }

    /// <summary>
    /// DriveOff is built from limpSpring, so a drive that is off can still pull weakly, as with the
    /// 20 that RagdollBase passes.
    /// </summary>
    protected void BuildDrives(float limpSpring) =>
        (BalanceOn, PoseOn, CoreStiffness, DriveOff) = (new(balanceStrength), new(limbStrength), new(coreStrength), new(limpSpring));

    /// <summary>
    /// Records whatever the joints aim at now, so it must run before any step or punch changes
    /// them. Feet and hands are not recorded.
    /// </summary>
    protected void StoreRestPose()
    {
        (BodyTarget, HeadTarget) = (TargetOf(Body), TargetOf(Head));
        (UpperRightArmTarget, LowerRightArmTarget) = (TargetOf(UpperRightArm), TargetOf(LowerRightArm));
        (UpperLeftArmTarget, LowerLeftArmTarget) = (TargetOf(UpperLeftArm), TargetOf(LowerLeftArm));
        (UpperRightLegTarget, LowerRightLegTarget) = (TargetOf(UpperRightLeg), TargetOf(LowerRightLeg));
        (UpperLeftLegTarget, LowerLeftLegTarget) = (TargetOf(UpperLeftLeg), TargetOf(LowerLeftLeg));
    }

    /// <summary>Carries out a request for the rest pose, unless a jump is starting. Returns whether it did.</summary>
    protected bool ResetPlayerPose()
    {
        // A request made during a jump is kept, and is met by the first call after jumping ends.
        if (!ResetPose || jumping)
        {
            return false;
        }

        // Legs are left out here; RelaxLeg brings them back as part of the walk.
        SetTarget(Body, BodyTarget);
        RestArm(BodySide.Right);
        RestArm(BodySide.Left);
        ResetPose = false;
        return true;
    }

    protected void RestArm(BodySide side)
    {
        SetTarget(side.UpperArm, side.IsRight ? UpperRightArmTarget : UpperLeftArmTarget);
        SetTarget(side.LowerArm, side.IsRight ? LowerRightArmTarget : LowerLeftArmTarget);
    }

    protected virtual void MakeArmStrong() => SetDrives(PoseOn, Arms);

    protected virtual void MakeArmWeak() => SetDrives(DriveOff, Arms);

    /// <summary>
    /// Takes single parts or a whole group such as Legs. The parts' targets are not touched.
    /// </summary>
    protected void SetDrives(AngularDrive drive, params ReadOnlySpan<BodyPart> parts)
    {
        foreach (BodyPart part in parts)
        {
            JointOf(part).SetDrives(drive);
        }
    }

    protected void SetTarget(BodyPart part, Quaternion target) => JointOf(part).TargetRotation = target;

    protected Quaternion TargetOf(BodyPart part) => GetQuaternion(JointOf(part));

    /// <summary>Turns the root to a heading. A target acts inverted, hence the negated y.</summary>
    protected void Face(Quaternion heading) => SetTarget(Root, heading with { Y = -heading.Y });

    /// <summary>
    /// The rotation that the joint aims at, not the one it has reached.
    /// </summary>
    protected static Quaternion GetQuaternion(DriveJoint joint) => joint.TargetRotation;

    /// <summary>
    /// Adds to the raw x component without normalising: 0.153 on identity gives (0.153, 0, 0, 1).
    /// The joint is unchanged until the caller assigns the result.
    /// </summary>
    protected static Quaternion SetQuaternionX(DriveJoint joint, float add) => joint.TargetRotation + new Quaternion(add, 0, 0, 0);
}
