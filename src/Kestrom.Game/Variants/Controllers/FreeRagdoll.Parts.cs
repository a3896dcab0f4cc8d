/*
 * Maps each BodyPart to the field that holds it, so that joints and rigid bodies can be asked for
 * by part. JointOf and BodyOf read through ObjectOf, which a subclass may override, while SetPart
 * writes through the reference that PartField returns. The hands are kept as rigid bodies rather
 * than scene objects, so reading and writing both deal with them before PartField is reached.
 */
namespace Kestrom.Game.Variants;

// The parts, whose joints and bodies are looked up at every use.
public abstract partial class FreeRagdoll
{
    public SceneObject Root = null!, Body = null!, Head = null!;
    public SceneObject UpperRightArm = null!, LowerRightArm = null!, UpperLeftArm = null!, LowerLeftArm = null!;
    public SceneObject UpperRightLeg = null!, LowerRightLeg = null!, UpperLeftLeg = null!, LowerLeftLeg = null!;
    public SceneObject RightFoot = null!, LeftFoot = null!;
    public RigidBody RightHand = null!, LeftHand = null!;

    public override DriveJoint JointOf(BodyPart part) => ObjectOf(part).Get<DriveJoint>();

    public override RigidBody BodyOf(BodyPart part) => ObjectOf(part).Get<RigidBody>();

    protected virtual SceneObject ObjectOf(BodyPart part) => part switch
    {
        BodyPart.RightHand => RightHand.Owner,
        BodyPart.LeftHand => LeftHand.Owner,
        _ => PartField(part),
    };

    protected override void SetPart(BodyPart part, SceneObject partObject)
    {
        if (part == BodyPart.RightHand) RightHand = partObject.Get<RigidBody>();
        else if (part == BodyPart.LeftHand) LeftHand = partObject.Get<RigidBody>();
        else PartField(part) = partObject;
    }

    /// <summary>
    /// Returns the field itself and not its value, which lets SetPart assign through the call. Any
    /// part without a case falls to the default and yields LeftFoot, hands included, so callers
    /// must sort the hands out first, and a new part needs its own case.
    /// </summary>
    private ref SceneObject PartField(BodyPart part)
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
            default: return ref LeftFoot;
        }
    }
}
