/*
 * Gives the shared ragdoll code access by BodyPart to joints and rigid bodies that are held in
 * plain fields. Two switches return references to those fields, so one lookup serves both reading
 * and writing. Joints come first, from the template or from WireParts through SetPart; CacheBodies
 * then derives the bodies from them. Until it has run, BodyOf has nothing cached to return.
 */
namespace Kestrom.Game.Fighters;

// The fifteen joints, and their bodies, which are looked up once because every frame reads them.
public partial class RagdollBase
{
    public DriveJoint Root = null!, Body = null!, Head = null!;
    public DriveJoint UpperRightArm = null!, LowerRightArm = null!, UpperLeftArm = null!, LowerLeftArm = null!;
    public DriveJoint UpperRightLeg = null!, LowerRightLeg = null!, UpperLeftLeg = null!, LowerLeftLeg = null!;
    public DriveJoint RightFoot = null!, LeftFoot = null!, RightHand = null!, LeftHand = null!;

    public RigidBody riRoot = null!, riBody = null!, riHead = null!;
    public RigidBody riUpperRightArm = null!, riLowerRightArm = null!, riUpperLeftArm = null!, riLowerLeftArm = null!;
    public RigidBody riUpperRightLeg = null!, riLowerRightLeg = null!, riUpperLeftLeg = null!, riLowerLeftLeg = null!;
    public RigidBody riRightFoot = null!, riLeftFoot = null!, riRightHand = null!, riLeftHand = null!;

    public override DriveJoint JointOf(BodyPart part) => JointField(part);

    public override RigidBody BodyOf(BodyPart part) => BodyField(part);

    /// <summary>
    /// Replaces the joint only. The matching body field keeps its old value until CacheBodies runs
    /// again.
    /// </summary>
    protected override void SetPart(BodyPart part, SceneObject partObject) => JointField(part) = partObject.Get<DriveJoint>();

    /// <summary>
    /// The base looks for an exact name among direct children; the fallback searches the whole tree
    /// for a name that contains it.
    /// </summary>
    protected override SceneObject? FindMarker() => base.FindMarker() ?? LastMarkerIn(Owner);

    /// <summary>
    /// Children are searched before the object itself, so a match deeper down beats its ancestor,
    /// and among siblings the last one with a match wins. Null means that nothing in the tree
    /// matched.
    /// </summary>
    private static SceneObject? LastMarkerIn(SceneObject tree) =>
        tree.Children.Select(LastMarkerIn).LastOrDefault(found => found is not null)
        ?? (tree.Name.Contains(MarkerName, StringComparison.Ordinal) ? tree : null);

    private void CacheBodies()
    {
        // Relies on Root and LeftHand being the first and last values of the enum; a part added
        // after LeftHand would be passed over.
        for (var part = BodyPart.Root; part <= BodyPart.LeftHand; part++)
        {
            // The rigid body must sit on the same object as the joint, and the joint must already
            // be set.
            BodyField(part) = JointOf(part).Owner.Get<RigidBody>();
        }
    }

    /// <summary>
    /// Returns the field itself and not its value, which is what lets SetPart assign through it.
    /// </summary>
    private ref DriveJoint JointField(BodyPart part)
    {
        switch (part)
        {
            case BodyPart.Root: return ref Root;
            case BodyPart.Body: return ref Body;
            case BodyPart.Head: return ref Head;
            case BodyPart.UpperRightArm: return ref UpperRightArm;
            case BodyPart.LowerRightArm: return ref LowerRightArm;
            case BodyPart.UpperLeftArm: return ref UpperLeftArm;
            case BodyPart.LowerLeftArm: return ref LowerLeftArm;
            case BodyPart.UpperRightLeg: return ref UpperRightLeg;
            case BodyPart.LowerRightLeg: return ref LowerRightLeg;
            case BodyPart.UpperLeftLeg: return ref UpperLeftLeg;
            case BodyPart.LowerLeftLeg: return ref LowerLeftLeg;
            case BodyPart.RightFoot: return ref RightFoot;
            case BodyPart.LeftFoot: return ref LeftFoot;
            case BodyPart.RightHand: return ref RightHand;
            // Takes LeftHand and any value without a case, so a new part needs its own case here
            // and in BodyField.
            default: return ref LeftHand;
        }
    }

    private ref RigidBody BodyField(BodyPart part)
    {
        switch (part)
        {
            case BodyPart.Root: return ref riRoot;
            case BodyPart.Body: return ref riBody;
            case BodyPart.Head: return ref riHead;
            case BodyPart.UpperRightArm: return ref riUpperRightArm;
            case BodyPart.LowerRightArm: return ref riLowerRightArm;
            case BodyPart.UpperLeftArm: return ref riUpperLeftArm;
            case BodyPart.LowerLeftArm: return ref riLowerLeftArm;
            case BodyPart.UpperRightLeg: return ref riUpperRightLeg;
            case BodyPart.LowerRightLeg: return ref riLowerRightLeg;
            case BodyPart.UpperLeftLeg: return ref riUpperLeftLeg;
            case BodyPart.LowerLeftLeg: return ref riLowerLeftLeg;
            case BodyPart.RightFoot: return ref riRightFoot;
            case BodyPart.LeftFoot: return ref riLeftFoot;
            case BodyPart.RightHand: return ref riRightHand;
            default: return ref riLeftHand;
        }
    }
}
