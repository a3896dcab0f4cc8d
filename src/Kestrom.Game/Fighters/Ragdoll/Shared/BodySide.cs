using static Kestrom.Game.Fighters.BodyPart;

namespace Kestrom.Game.Fighters;

/// <summary>The limbs of one side of a ragdoll. The sign, 1 on the right and -1 on the left, mirrors a pose.</summary>
public sealed record BodySide(
    float Sign, BodyPart UpperArm, BodyPart LowerArm, BodyPart Hand, BodyPart UpperLeg, BodyPart LowerLeg, BodyPart Foot)
{
    public static BodySide Right { get; } = new(1, UpperRightArm, LowerRightArm, RightHand, UpperRightLeg, LowerRightLeg, RightFoot);

    public static BodySide Left { get; } = new(-1, UpperLeftArm, LowerLeftArm, LeftHand, UpperLeftLeg, LowerLeftLeg, LeftFoot);

    public bool IsRight => Sign > 0;

    public BodySide Other => IsRight ? Left : Right;
}
