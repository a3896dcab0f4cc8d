/*
 * Describes attacks as a few key stances over a phase from 0 to 1 and blends between them on
 * demand. FighterAnimations samples Move.At at 41 even phases to bake a clip, raises the set's
 * event at LandsAt, and takes idles and runs from the resting and charging stances here. Grips
 * build stances and stances build moves. Static initialisers run from top to bottom, so a value
 * must stand above those that use it, or it is read before it is set.
 */
namespace Kestrom.Content.Units;

/// <summary>An attack: its stances by phase, after which it comes round to the first again, and the phase at which it lands.</summary>
internal sealed record Move(float LandsAt, params (float Phase, Stance Stance)[] Keys)
{
    /// <summary>
    /// Keys must rise in phase, start at 0 and end before 1. With no key at or before the phase,
    /// the index would be -1 and the lookup would throw; a last key at 1 would divide zero by zero
    /// there. For Chop at .84, the blend runs from the key at .68 to the first stance at 1, so t is
    /// .5 and the arm is halfway back to the charge.
    /// </summary>
    public Stance At(float phase)
    {
        int index = Array.FindLastIndex(Keys, key => key.Phase <= phase);
        (float start, Stance from) = Keys[index];
        (float end, Stance to) = index + 1 < Keys.Length ? Keys[index + 1] : (1, Keys[0].Stance);
        float t = (phase - start) / (end - start);
        // The curve is flat at both ends, so a limb slows into each key and leaves it gently: a t
        // of .25 becomes about .16, while .5 stays .5.
        return Stance.Lerp(from, to, t * t * (3 - 2 * t));
    }
}

/// <summary>How each kind of weapon is carried and used. The body trails its keys, so a blow lands a little after its key.</summary>
internal static class Moves
{
    /// <summary>
    /// One grip can serve either hand, as in Paired, so its first number is measured outward on the
    /// hand's own side. A negative one reaches across the body's middle.
    /// </summary>
    private static readonly Grip Upright = new(.87f, 1.2f, .52f, Pitch: 16, Lean: 17, Twist: 32);
    private static readonly Grip Poised = new(.8f, 1.25f, .65f, Pitch: 34, Lean: 10, Twist: 75);
    private static readonly Grip Guard = new(.8f, 1.15f, .48f, Yaw: 14, Lean: 6), Forward = new(.7f, 1.15f, .6f, Yaw: 32);
    private static readonly Grip GuardAhead = new(.6f, 1.3f, .75f, Yaw: 30), GuardBack = new(.95f, 1.15f, 0, Yaw: 50, Lean: 10);
    /// <summary>
    /// Raised, Struck and Spent are the stages of one overhead blow: the pitch runs from -52
    /// through 72 to 90 while the hand drops from 2.05 to 1.35 and then 1.15.
    /// </summary>
    private static readonly Grip Raised = new(1, 2.05f, -.15f, Pitch: -52, Lean: 20, Twist: 90);
    private static readonly Grip Struck = new(.5f, 1.35f, .95f, Pitch: 72, Yaw: -6, Twist: 90);
    private static readonly Grip Spent = new(.4f, 1.15f, .9f, Pitch: 90, Yaw: -16, Twist: 90);
    private static readonly Grip Holstered = new(.9f, 1.25f, .4f, Pitch: -50, Yaw: 70);
    private static readonly Grip Drawn = new(.8f, 1.25f, .6f, Pitch: -40, Yaw: 8);
    private static readonly Grip Aimed = new(.68f, 1.45f, .9f), Kicked = new(.85f, 1.65f, .45f, Pitch: -42, Yaw: 16);

    public static Stance OneHanded { get; } = new(Upright, Guard);

    /// <summary>
    /// The left hand's -.15 carries it over to the right, where the other hand holds the shared
    /// weapon.
    /// </summary>
    public static Stance TwoHanded { get; } = new(new(.7f, 1.1f, .5f, Pitch: 12, Lean: 30, Twist: 48), new(-.15f, 1, .6f), Twist: 16);

    public static Stance Paired { get; } = new(Upright, Upright);

    public static Stance BowCarried { get; } = new(new(.82f, 1.05f, .3f), new(1.05f, 1.3f, .42f, Yaw: 70, Pitch: 10));

    public static Stance Shouldered { get; } = new(new(.6f, 1.05f, .5f, Pitch: -28, Yaw: 48), new(.1f, 1.05f, .6f), Twist: 10);

    public static Stance PistolUp { get; } = new(Holstered, Guard);

    public static Stance PistolsUp { get; } = new(Holstered, Holstered);

    // A fight is seen from the side, so a weapon that is on its way to one is held out ahead with its flat to the flank.
    public static Stance OneHandedCharge { get; } = new(Poised, Forward);

    public static Stance TwoHandedCharge { get; } =
        new(new(.4f, 1.2f, .7f, Pitch: 28, Lean: 16, Twist: 75), new(-.15f, 1.05f, .6f), Twist: 10);

    public static Stance PairedCharge { get; } = new(Poised, Poised);

    public static Stance BowCharge { get; } = new(new(.82f, 1.1f, .25f), new(.35f, 1.25f, 1.1f, Pitch: 18, Lean: 8), Twist: 24);

    /// <summary>
    /// A run takes only the hands and the twist from a charge and sets its own bow and stride, so
    /// the stride that Levelled gives does not show there.
    /// </summary>
    public static Stance LongGunCharge { get; } = Levelled(up: 0, ahead: .1f, pitch: -26, bow: 0) with { Twist = 22 };

    public static Stance PistolCharge { get; } = new(Drawn, Forward);

    public static Stance PistolsCharge { get; } = new(Drawn, Drawn);

    /// <summary>
    /// The first key keeps the grips of the run, so the arms change little when a run turns into a
    /// blow. The two raised keys differ slightly, which makes the wind-up creep rather than freeze
    /// before the fast stroke from .38 to .5.
    /// </summary>
    public static Move Chop { get; } = new(.57f,
        (0, OneHandedCharge with { Stride = 14 }),
        (.28f, new(Raised, GuardAhead, Bow: -12, Twist: 30, Stride: 18)),
        (.38f, new(Raised.Moved(0, -.1f, -8), GuardAhead, Bow: -14, Twist: 34, Stride: 18)),
        (.5f, Lunging(Struck, GuardBack, twist: -28)),
        (.68f, Lunging(Spent, GuardBack, twist: -30)));

    /// <summary>
    /// The blade sweeps sideways: the right hand comes in from 1.15 to .5 and then .05, as its yaw
    /// turns from 135 to -55.
    /// </summary>
    public static Move Slash { get; } = new(.57f,
        (0, OneHandedCharge with { Stride = 14 }),
        (.26f, new(new(1.2f, 1.5f, -.2f, Pitch: 55, Yaw: 120, Twist: 90), GuardAhead, Bow: -6, Twist: 42, Stride: 18)),
        (.36f, new(new(1.15f, 1.55f, -.35f, Pitch: 55, Yaw: 135, Twist: 90), GuardAhead, Bow: -8, Twist: 48, Stride: 18)),
        (.5f, Lunging(new(.5f, 1.3f, .95f, Pitch: 80, Yaw: -5, Twist: 120), GuardBack, twist: -30)),
        (.66f, Lunging(new(.05f, 1.15f, .9f, Pitch: 90, Yaw: -55, Twist: 120), GuardBack, twist: -46)));

    public static Move Smash { get; } = new(.62f,
        (0, TwoHandedCharge with { Stride = 14 }),
        (.3f, new(new(.95f, 1.8f, -.1f, Pitch: -52, Lean: 24, Twist: 90), new(-.4f, 1.5f, .5f), Bow: -18, Twist: 46, Stride: 20)),
        (.42f, new(new(.95f, 1.9f, -.25f, Pitch: -64, Lean: 22, Twist: 90), new(-.4f, 1.5f, .45f), Bow: -20, Twist: 50, Stride: 20)),
        (.54f, Lunging(new(.3f, 1.3f, .95f, Pitch: 68, Twist: 90), new(-.1f, 1.1f, .6f), twist: -12, bow: 26)),
        (.74f, Lunging(new(.25f, 1.15f, .95f, Pitch: 80, Twist: 90), new(-.1f, 1, .6f), twist: -14, bow: 28)));

    /// <summary>
    /// The pitch stays between 70 and 84, so the point leads throughout and the hand does the work,
    /// going from -.7 to 1.2 between .38 and .47.
    /// </summary>
    public static Move Thrust { get; } = new(.55f,
        (0, new(new(.9f, 1.2f, .2f, Pitch: 70, Twist: 90), Guard, Twist: 12, Stride: 16)),
        (.3f, new(new(.95f, 1.3f, -.6f, Pitch: 82, Twist: 90), GuardAhead, Bow: -12, Twist: 42, Stride: 18)),
        (.38f, new(new(.95f, 1.3f, -.7f, Pitch: 84, Twist: 90), GuardAhead, Bow: -13, Twist: 45, Stride: 18)),
        (.47f, Lunging(new(.5f, 1.3f, 1.2f, Pitch: 80, Yaw: -6, Twist: 90), GuardBack, twist: -38)),
        (.66f, Lunging(new(.5f, 1.25f, 1.1f, Pitch: 82, Yaw: -6, Twist: 90), GuardBack, twist: -34)));

    /// <summary>Left, then right, which lands.</summary>
    public static Move Flurry { get; } = new(.62f,
        (0, PairedCharge with { Stride = 14 }),
        (.18f, new(Poised, Raised, Bow: -8, Twist: -24, Stride: 16)),
        (.32f, Lunging(Raised, Struck, twist: 28, bow: 10)),
        (.43f, Lunging(Raised, Spent, twist: 32, bow: 8)),
        (.56f, Lunging(Struck, Poised.Moved(0, -.7f), twist: -28)),
        (.72f, Lunging(Spent, Poised.Moved(0, -.6f), twist: -28)));

    /// <summary>Both arms, from high above.</summary>
    public static Move Slam { get; } = new(.63f,
        (0, OneHandedCharge with { Stride = 14 }),
        (.32f, new(Raised, Raised with { Twist = 0 }, Bow: -22, Stride: 10)),
        (.44f, new(Raised.Moved(.1f, -.1f, -10), Raised with { Twist = 0 }, Bow: -25, Stride: 10)),
        (.56f, Lunging(Spent, Spent with { Pitch = 50, Twist = 0 }, twist: 0, bow: 32)),
        (.76f, Lunging(Spent, Spent with { Pitch = 50, Twist = 0 }, twist: 0, bow: 30)));

    /// <summary>
    /// The right hand pulls the string back while the left holds the bow ahead. The shot leaves at
    /// .6, midway between the full draw at .56 and the release at .64.
    /// </summary>
    public static Move Draw { get; } = new(.6f,
        (0, Archer(new(.05f, 1.35f, .6f), bowAhead: .85f, twist: 25)),
        (.14f, Archer(new(-.05f, 1.4f, .65f), bowAhead: 1, twist: 30)),
        (.44f, Archer(new(.6f, 1.5f, -.15f), bowAhead: 1.15f, twist: 55) with { Bow = -8 }),
        (.56f, Archer(new(.62f, 1.5f, -.25f), bowAhead: 1.15f, twist: 57) with { Bow = -9 }),
        (.64f, Archer(new(.9f, 1.6f, -.75f), bowAhead: 1.2f, twist: 48) with { Bow = 4 }),
        (.8f, Archer(new(.9f, 1.4f, -.3f), bowAhead: 1, twist: 38)));

    /// <summary>
    /// Both hands move by the same amounts in each key, so they keep their spacing along the gun.
    /// The shot comes just after the aimed key at .44, when the blend toward the kick at .52 is
    /// only about a sixth done.
    /// </summary>
    public static Move Bolt { get; } = new(.46f,
        (0, Levelled(up: -.15f, ahead: -.05f, pitch: 22, bow: 10)),
        (.24f, Levelled(up: .15f, ahead: .05f, pitch: 0, bow: 3)),
        (.44f, Levelled(up: .15f, ahead: .08f, pitch: 0, bow: 4)),
        (.52f, Levelled(up: .25f, ahead: -.15f, pitch: -20, bow: -9)),
        (.8f, Levelled(up: -.2f, ahead: -.05f, pitch: 36, bow: 14)));

    public static Move Blast { get; } = new(.42f,
        (0, Levelled(up: 0, ahead: 0, pitch: -8, bow: 2)),
        (.22f, Levelled(up: 0, ahead: .15f, pitch: 0, bow: 10)),
        (.4f, Levelled(up: 0, ahead: .17f, pitch: 0, bow: 11)),
        (.48f, Levelled(up: .2f, ahead: -.35f, pitch: -34, bow: -22)),
        (.66f, Levelled(up: .12f, ahead: -.2f, pitch: -24, bow: -12)));

    public static Move Fire { get; } = new(.46f,
        (0, new(Kicked, Guard, Twist: -8, Stride: -10)),
        (.24f, new(Aimed, GuardBack, Bow: 5, Twist: -30, Stride: -16)),
        (.44f, new(Aimed, GuardBack, Bow: 6, Twist: -32, Stride: -16)),
        (.52f, new(Kicked.Moved(.1f, -.1f, -14), GuardBack, Bow: -10, Twist: -14, Stride: -16)));

    /// <summary>
    /// A move has a single landing phase, so the event comes once, before the right gun's kick at
    /// .48. The left gun's kick at .66 is only shown.
    /// </summary>
    public static Move FireBoth { get; } = new(.42f,
        (0, new(Kicked, Kicked, Stride: 12)),
        (.22f, new(Aimed, Aimed, Bow: 8, Stride: 16)),
        (.4f, new(Aimed, Aimed, Bow: 8, Stride: 16)),
        (.48f, new(Kicked, Aimed, Bow: -3, Twist: 18, Stride: 16)),
        (.58f, new(Kicked, Aimed, Bow: 2, Twist: 14, Stride: 16)),
        (.66f, new(Aimed, Kicked, Bow: -5, Twist: -18, Stride: 16)));

    public static Move Cast { get; } = new(.56f,
        (0, OneHandedCharge with { Stride = 10 }),
        (.28f, new(new(1.05f, 1.95f, .1f, Pitch: -30, Lean: 20), new(1.05f, 1.6f, .3f, Lean: 20), Bow: -14, Twist: 14, Stride: 12)),
        (.42f, new(new(1.05f, 2, -.1f, Pitch: -46, Lean: 20), new(1.05f, 1.7f, .2f, Lean: 20), Bow: -17, Twist: 20, Stride: 12)),
        (.53f, Lunging(new(.72f, 1.4f, .9f, Pitch: 56, Lean: 6), GuardBack, twist: -22, bow: 14)),
        (.72f, Lunging(new(.72f, 1.35f, .85f, Pitch: 60, Lean: 6), GuardBack, twist: -20, bow: 12)));

    /// <summary>
    /// Stroke and follow-through share these legs, so the feet hold still between them and only the
    /// arms and trunk move on.
    /// </summary>
    private static Stance Lunging(Grip right, Grip left, float twist, float bow = 18) =>
        new(right, left, bow, twist, Stride: 27) { Knees = (8, 28) };

    /// <summary>
    /// The stride is the same in each key of Draw, which keeps the legs still for the whole shot.
    /// </summary>
    private static Stance Archer(Grip stringHand, float bowAhead, float twist) =>
        new(stringHand, new(.4f, 1.4f, bowAhead, Lean: 16), Twist: twist, Stride: 18);

    /// <summary>A long gun at the hip, with the left hand under its barrel.</summary>
    private static Stance Levelled(float up, float ahead, float pitch, float bow) => new(
        new Grip(.55f, 1.1f, .4f).Moved(up, ahead, pitch), new Grip(-.25f, 1.1f, .85f).Moved(up, ahead), bow, Twist: 36, Stride: 18);
}
