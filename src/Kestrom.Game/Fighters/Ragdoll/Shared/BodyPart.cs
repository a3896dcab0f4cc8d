namespace Kestrom.Game.Fighters;

/// <summary>The fifteen parts of a ragdoll, parents first. Their objects carry these names.</summary>
public enum BodyPart
{
    Root,
    Body,
    Head,
    UpperRightArm,
    LowerRightArm,
    UpperLeftArm,
    LowerLeftArm,
    UpperRightLeg,
    LowerRightLeg,
    UpperLeftLeg,
    LowerLeftLeg,
    RightFoot,
    LeftFoot,
    RightHand,
    LeftHand,
}
