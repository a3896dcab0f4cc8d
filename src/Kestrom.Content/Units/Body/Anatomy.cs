using static Kestrom.Game.Fighters.BodyPart;

namespace Kestrom.Content.Units;

/// <summary>One part of the body. Its origin is both its centre of mass and the origin of the props that dress it.</summary>
/// <param name="Offset">Where it rests, from its parent's origin.</param>
internal sealed record PartPlan(BodyPart Part, BodyPart? Parent, LookPoint Dress, Vector3 Offset, float Mass, AngularDrive Drive)
{
    /// <summary>Where it is jointed, from its own origin.</summary>
    public Vector3 Pivot { get; init; }

    /// <summary>The radius of its collider. The middle of a limb has none: its ends keep it off the ground.</summary>
    public float Radius { get; init; }

    public Vector3 ColliderCentre { get; init; }
    public AngularLimits? Limits { get; init; }
    public Quaternion Axes { get; init; } = Quaternion.Identity;
}

/// <summary>The measures of the chunky body that all fighters share: three units tall, facing +z.</summary>
internal static class Anatomy
{
    public const float UpperArmLength = .34f, ForearmLength = .38f;

    /// <summary>Shares of velocity and spin lost in each step.</summary>
    public static readonly (float Linear, float Angular) Damping = (.01f, .1f);

    /// <summary>From the hand to what it holds: with the forearm level, a blade points up.</summary>
    public static readonly Quaternion Fist = Rotations.Euler(90, 0, 0);

    private static readonly AngularDrive Firm = new(500), Weak = new(20);
    private static readonly AngularLimits Hip = AngularLimits.Degrees(-85, 55, 30, 35), Knee = AngularLimits.Degrees(-5, 110, 10, 10);

    /// <summary>In the order of <see cref="BodyPart"/>.</summary>
    public static IReadOnlyList<PartPlan> Parts { get; } =
        [.. Trunk().Concat(Limbs(BodySide.Right)).Concat(Limbs(BodySide.Left)).OrderBy(plan => plan.Part)];

    public static PartPlan Of(BodyPart part) => Parts[(int)part];

    private static PartPlan[] Trunk() =>
    [
        new(Root, null, LookPoint.Pelvis, new(0, .78f, 0), 1.5f, new(5000)) { Radius = .36f },
        new(Body, Root, LookPoint.Chest, new(0, .2f, 0), .8f, new(250, Damper: 4))
        {
            Radius = .45f, ColliderCentre = new(0, .3f, 0), Limits = AngularLimits.Degrees(-35, 45, 60, 30),
        },
        new(Head, Body, LookPoint.Head, new(0, 1.28f, .04f), .3f, Firm)
        {
            Radius = .7f, Pivot = new(0, -.55f, 0), Limits = AngularLimits.Degrees(-45, 35, 75, 35),
        },
    ];

    private static PartPlan[] Limbs(BodySide side)
    {
        float sign = side.Sign;

        // The left arm's axes are half a turn about z, which makes the left punch mirror the right.
        Quaternion armAxes = side.IsRight ? Quaternion.Identity : new(0, 0, 1, 0);
        return
        [
            new(side.UpperArm, Body, LookPoint.UpperArm, new(.52f * sign, .46f, 0), .04f, Weak) { Axes = armAxes },
            new(side.LowerArm, side.UpperArm, LookPoint.Forearm, new(0, -UpperArmLength, 0), .03f, Weak) { Axes = armAxes },
            new(side.Hand, side.LowerArm, LookPoint.Hand, new(0, -ForearmLength, 0), .03f, new(50)) { Axes = armAxes, Radius = .21f },
            new(side.UpperLeg, Root, LookPoint.Thigh, new(.25f * sign, -.1f, 0), .6f, Firm) { Limits = Hip },
            new(side.LowerLeg, side.UpperLeg, LookPoint.Shin, new(0, -.26f, 0), .6f, Firm) { Limits = Knee },

            // One foot stands ahead of the centre of mass and one behind, or a body facing along z treads in place.
            new(side.Foot, side.LowerLeg, LookPoint.Foot, new(0, -.26f, -.04f * sign), .6f, Firm) { Radius = .16f },
        ];
    }
}
