/*
 * Checks that a physical body keeps its feet while it follows, fights, falls and jumps. Each test
 * hangs one body under the shared unit, either through Animated, which goes by an animation set,
 * or through Jointed, which takes a RagdollBase made by the test. It then moves the unit or calls
 * the body, and measures with Range, which plays frames as it samples. Positions from Local are
 * relative to the root, so travel and size do not blur them.
 */
using Kestrom.Tests.Engine;

namespace Kestrom.Tests.Game;

public sealed class RagdollTests : RagdollYard
{
    /// <summary>
    /// Parent of the body and the thing it follows: tests move, turn and scale this object, and the
    /// body has to keep up.
    /// </summary>
    private readonly SceneObject unit = new("Unit");

    public RagdollTests() => Scene.Add(unit);

    public static TheoryData<AnimationSet> Sets => [.. Enum.GetValues<AnimationSet>()];

    [Theory]
    [InlineData(.4f, 180)]
    [InlineData(1, 0)]
    [InlineData(1, 90)]
    [InlineData(2.6f, -90)]
    [InlineData(3.2f, 45)]
    public void A_body_stands_runs_and_follows_at_any_size_and_heading(float scale, float yaw)
    {
        RagdollBase body = Animated(AnimationSet.Sword);
        (unit.LocalScale, unit.Rotation) = (new(scale), Rotations.Euler(0, yaw, 0));
        Game.Advance(2);
        Assert.InRange(Range(3, () => Local(body, BodyPart.RightFoot).Z), 0, .05f);
        AssertStands(body);

        body.Owner.Get<Animator>().SetBool("Running", true);
        // The unit is pushed at 5 a second before each frame. The stride is measured from the
        // root, so it holds only the foot's swing and not the distance covered.
        float stride = Range(3, () => Local(body, BodyPart.RightFoot).Z, () =>
        {
            unit.Position += unit.Forward * 5 * GameDriver.FrameSeconds;
            AssertStands(body);
        });
        Assert.InRange(stride, .4f, 1.1f);
        Assert.InRange(((body.Root.Owner.Position - unit.Position) with { Y = 0 }).Length(), 0, .01f);
        Assert.InRange(Rotations.Angle(body.riRoot.Rotation, unit.Rotation), 0, 8);
    }

    [Fact]
    public void A_body_survives_being_resized_moved_hidden_and_destroyed()
    {
        RagdollBase body = Animated(AnimationSet.Spear);
        // Each upset acts on the state left by the one before. The fourth sets a new footing and
        // the unit at the same raised point, so the body has ground under it there.
        Action[] upsets =
        [
            () => unit.LocalScale = new(2.2f),
            () => unit.Position = new(30, 0, -20),
            () => unit.Turn(0, 180, 0),
            () => unit.Position = Scene.Add(Footing.Build(3, 3)).Position = new(0, 4, 0),
            () => unit.SetActive(false),
            () => unit.SetActive(true),
            () => unit.LocalScale = Vector3.Zero,
            () => unit.TweenScale(Vector3.One, .5f),
        ];
        foreach (Action upset in upsets)
        {
            upset();
            Game.Advance(1);
            // At zero scale the check would divide by zero, so it is skipped until the tween has
            // brought the size back.
            if (unit.LocalScale.X > 0) AssertStands(body);
        }

        // Frames go on after the destruction, so anything still reaching for the body would fail
        // here.
        unit.Destroy();
        Game.Advance(.1f);
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void Every_attack_moves_the_weapon_and_raises_one_event_a_cycle(AnimationSet set)
    {
        RagdollBase body = Animated(set);
        Animator animator = body.Owner.Get<Animator>();
        var heard = body.Owner.Attach(new AnimatorTests.Listener());
        // Turned by 90, the unit faces along world X, so a forward thrust of the weapon shows in
        // the X that is measured below.
        unit.Turn(0, 90, 0);
        animator.SetBool("Attacking", true);

        // A boss is given a new attack in every frame.
        float reach = Range(6, () => body.RightHand.Owner.ToWorld(Vector3.UnitZ).X, () => animator.SetInteger("AttackIndex", Time.FrameCount % 7 % 3));

        bool isRanged = FighterLooks.All.First(look => look.Animation == set).IsRanged;
        // Six seconds hold six attack cycles, or five for the boss. A clip restarted by the
        // changing AttackIndex would upset that count.
        Assert.Equal(Enumerable.Repeat(isRanged ? "Shoot22" : "OnEndAnimation", set == AnimationSet.Boss ? 5 : 6), heard.Events);
        Assert.True(reach > .3f, $"The weapon moved {reach}.");
        AssertStands(body);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lifted_body_goes_limp_and_gets_up_by_itself_or_on_request(bool byItself)
    {
        RagdollBase body = Jointed(new RagdollBase { autoGetUpWhenPossible = byItself });
        // The upward speed of 70 tears the body off the ground, which is what makes it go limp.
        body.riRoot.Velocity = new(0, 70, 0);
        Game.Until(() => body.isRagdoll, 2);
        Assert.Equal(body.DriveOff, body.UpperLeftLeg.YZDrive);

        Game.Advance(4);
        // After the same 4 seconds only the body that may get up by itself is balanced; the other
        // waits for the call below.
        Assert.Equal(byItself, body.balanced);
        if (!byItself) body.PlayerGetUpJumping();
        Game.Advance(1);
        AssertStands(body);
    }

    [Fact]
    public void A_body_walks_on_request_and_punches_with_each_hand_until_stopped()
    {
        RagdollBase body = Jointed(new RagdollBase());
        body.StartMove();
        Assert.True(Range(2, () => Local(body, BodyPart.LeftFoot).Z) > .4f);
        body.StopMove();
        Game.Advance(1);
        Assert.False(body.WalkForward);

        body.PlayerPunch();
        // The two windows follow each other, so the right hand must strike in the first 0.6
        // seconds and the left in the next.
        Assert.True(Range(.6f, () => Local(body, BodyPart.RightHand).Z) > .6f);
        Assert.True(Range(.6f, () => Local(body, BodyPart.LeftHand).Z) > .6f);
        body.StopPunch();
        Game.Advance(2);
        Assert.InRange(Range(1, () => Local(body, BodyPart.RightHand).Z), 0, .1f);
        AssertStands(body);
    }

    [Fact]
    public void A_jump_lasts_until_a_foot_lands_and_works_only_once()
    {
        // Only the left foot reports contact, so inAir is cleared through that foot.
        RagdollBase body = Jointed(new RagdollBase(), rig => rig[BodyPart.LeftFoot].Attach(new RagdollFeetContact()));
        // The jump is requested before every frame of the half second, yet the body may leave the
        // ground only the first time. The same requests after landing move the root by no more
        // than 0.2.
        Assert.True(Range(.5f, () => body.riRoot.Position.Y, body.PlayerGetUpJumping) > 2);
        Assert.True(body.inAir);
        Game.Until(() => !body.inAir).Advance(3);
        AssertStands(body);
        Assert.InRange(Range(.5f, () => body.riRoot.Position.Y, body.PlayerGetUpJumping), 0, .2f);
    }

    [Fact]
    public void Hand_poses_are_taken_at_set_up()
    {
        RagdollBase body = new();
        FighterRig rig = FighterRig.Jointed(FighterLooks.Heroes[0], body, Layers.BodyPart, hands: new() { handLeft = WeaponHand.Sheild });
        unit.Add(rig.Object);
        // No frame has been played yet, so the pose can only come from building and adding the
        // rig.
        Assert.Equal(new(-.66f, 0, .15f, 1), body.LeftHand.TargetRotation);
    }

    private RagdollBase Animated(AnimationSet set) =>
        unit.Add(FighterRig.Animated(FighterLooks.All.First(look => look.Animation == set), star: 0, unit).Object).Get<RagdollBase>();

    /// <summary>
    /// The target is set before the rig is built, and equip runs before the rig joins the scene, so
    /// added parts are there from the first frame. The last second lets the body settle.
    /// </summary>
    private RagdollBase Jointed(RagdollBase body, Action<FighterRig>? equip = null)
    {
        body.targetAI = unit;
        FighterRig rig = FighterRig.Jointed(FighterLooks.Named("Otto"), body, Layers.BodyPart);
        equip?.Invoke(rig);
        unit.Add(rig.Object);
        Game.Advance(1);
        return body;
    }
}
