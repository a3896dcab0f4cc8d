using System.Collections.Concurrent;
using static Kestrom.Content.Units.Moves;

namespace Kestrom.Content.Units;

/// <summary>The animator controller of each animation set: an idle, a run and its attacks, baked into joint keys.</summary>
public static class FighterAnimations
{
    private const string Blow = "OnEndAnimation", Shot = "Shoot22";
    private const float IdleSeconds = 2.4f, RunSeconds = .5f, AttackSeconds = 1, BossAttackSeconds = 1.2f;
    private const int KeysPerClip = 40;

    private static readonly ConcurrentDictionary<AnimationSet, AnimatorController> Baked = [];

    public static AnimatorController For(FighterLook look) =>
        Baked.GetOrAdd(look.Animation, static (set, look) => Bake(look.ControllerName, StyleOf(set)), look);

    /// <summary>Bakes every set now rather than when its first fighter appears. It may run on any thread.</summary>
    public static void BakeAll()
    {
        foreach (FighterLook look in FighterLooks.All) For(look);
    }

    internal static Style StyleOf(AnimationSet set) => set switch
    {
        AnimationSet.Normal => new(OneHanded, OneHandedCharge, Blow, Slash),
        AnimationSet.Sword or AnimationSet.Farmer => new(OneHanded, OneHandedCharge, Blow, Chop),
        AnimationSet.BigSword => new(TwoHanded, TwoHandedCharge, Blow, Smash) { ArmSwing = 0 },
        AnimationSet.Spear => new(OneHanded, OneHandedCharge, Blow, Thrust),
        AnimationSet.Dual => new(Paired, PairedCharge, Blow, Flurry),
        AnimationSet.Bow => new(BowCarried, BowCharge, Shot, Draw) { ShootingHand = BodyPart.LeftHand, Muzzle = new(0, 0, .3f) },
        AnimationSet.CrossBow => new(Shouldered, LongGunCharge, Shot, Bolt) { ArmSwing = 0 },
        AnimationSet.OneGun => new(PistolUp, PistolCharge, Shot, Fire),
        AnimationSet.DualGun => new(PistolsUp, PistolsCharge, Shot, FireBoth),
        AnimationSet.TwoHandGun => new(Shouldered, LongGunCharge, Shot, Blast) { ArmSwing = 0 },
        AnimationSet.Mage => new(OneHanded, OneHandedCharge, Shot, Cast) { Muzzle = new(0, 1.5f, 0) },
        AnimationSet.Boss => new(OneHanded, OneHandedCharge, Blow, Chop, Slash, Slam),
        _ => throw new ArgumentOutOfRangeException(nameof(set)),
    };

    // Running comes first: a unit that walks back to its slot does not always clear "Attacking".
    private static AnimatorController Bake(string name, Style style) => new(name,
    [
        new("Run", Clip(RunSeconds, phase => Run(style, phase))) { When = animator => animator.GetBool("Running") },
        .. style.Attacks.Select((_, index) => Attack(style, index)),
        new("Idle", Clip(IdleSeconds, phase => Idle(style.Ready, phase))),
    ]);

    // A boss draws a new index in every frame, so an attack that has begun must be left to finish.
    private static AnimatorState Attack(Style style, int index)
    {
        Move move = style.Attacks[index];
        bool isOnly = style.Attacks.Length == 1;
        AnimationClip clip = Clip(isOnly ? AttackSeconds : BossAttackSeconds, move.At) with { Events = [new(move.LandsAt, style.Event)] };
        return new(isOnly ? "Attack" : $"Attack{index}", clip)
        {
            When = animator => IsAttacking(animator) && (isOnly || animator.GetInteger("AttackIndex") == index),
            FinishesWhile = IsAttacking,
        };
    }

    private static bool IsAttacking(Animator animator) => animator.GetBool("Attacking") && !animator.GetBool("Running");

    private static Stance Idle(Stance ready, float phase)
    {
        (float breath, float sway) = MathF.SinCos(phase * MathF.Tau);
        return ready with
        {
            Right = ready.Right.Moved(.04f * breath, 0, 3 * sway),
            Left = ready.Left.Moved(.04f * breath, 0, -2 * sway),
            Bow = ready.Bow - 2 * breath,
            Twist = ready.Twist + 3 * sway,
        };
    }

    // The body's own stepping eases each leg key toward rest before the joint sees it, so these are overstated.
    private static Stance Run(Style style, float phase)
    {
        (float step, float pass) = MathF.SinCos(phase * MathF.Tau);
        float swing = style.ArmSwing * step;
        return new(style.Charge.Right.Moved(0, swing, -30 * swing), style.Charge.Left.Moved(0, -swing))
        {
            Bow = 11,
            Twist = style.Charge.Twist - 9 * step,
            Stride = 48 * step,
            Knees = (10 + 105 * MathF.Max(-pass, 0), 10 + 105 * MathF.Max(pass, 0)),
        };
    }

    private static AnimationClip Clip(float seconds, Func<float, Stance> stanceAt)
    {
        Quaternion[][] poses = [.. Enumerable.Range(0, KeysPerClip + 1).Select(key => stanceAt((float)key / KeysPerClip).Solve())];
        IEnumerable<BodyPart> keyed = Enum.GetValues<BodyPart>().Where(part => part != BodyPart.Root);
        return new(seconds) { Tracks = [.. keyed.Select(part => new JointTrack($"{part}", [.. poses.Select(pose => pose[(int)part])]))] };
    }

    /// <summary>How a set stands and runs, the event that its attacks raise, and the attacks.</summary>
    internal sealed record Style(Stance Ready, Stance Charge, string Event, params Move[] Attacks)
    {
        /// <summary>How far the hands swing in a run; hands that share a weapon do not.</summary>
        public float ArmSwing { get; init; } = .26f;

        public BodyPart ShootingHand { get; init; } = BodyPart.RightHand;

        /// <summary>Where shots leave the weapon, from its grip.</summary>
        public Vector3 Muzzle { get; init; } = new(0, .25f, 1.3f);
    }
}
