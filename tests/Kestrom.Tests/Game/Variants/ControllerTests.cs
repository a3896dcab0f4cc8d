/*
 * Puts four kinds of ragdoll through standing, walking, striking, grabbing, falling and jumping.
 * Spawn builds a body by kind and lets it settle for two seconds; a test then sets its control
 * members or holds keys, plays time through Game and measures the result. Measurements in the
 * body's own space keep the motion of a limb apart from that of the whole body. Theories over All
 * include the standalone body, while those over ForceDriven cast to RagdollControllerUseForce and
 * must leave it out.
 */
namespace Kestrom.Tests.Game;

public sealed class ControllerTests : RagdollYard
{
    public ControllerTests()
    {
        TrialGround.Register(Game.Runtime.Catalog);
        // Some controllers log at error level in normal play; this predicate marks those messages
        // as expected.
        Game.IsExpectedError = RagdollControllerNew.IsChatter;
    }

    public static TheoryData<string> ForceDriven => ["boxer", "knight", "archer"];

    public static TheoryData<string> All => ["boxer", "knight", "archer", "standalone"];

    [Theory]
    [MemberData(nameof(ForceDriven))]
    public void A_force_driven_body_stands_turns_and_walks_both_ways(string kind)
    {
        var body = (RagdollControllerUseForce)Spawn(kind);
        Assert.InRange(Range(2, () => body.Root.Position.Z), 0, .1f);

        body.AxisLeftRight = .05f;
        // Forward.X above .95 means facing within about 18 degrees of +X. The turning axis is then
        // set to zero, so the walk that follows is measured along X.
        Game.Until(() => body.Root.Forward.X > .95f);
        body.AxisLeftRight = 0;
        body.StartMove();
        Assert.True(Range(2, () => Local(body, BodyPart.LeftFoot).Z) > .3f);
        float reached = body.Root.Position.X;
        Assert.True(reached > 5, $"It reached {reached}.");

        // Reversing needs no new StartMove; two seconds must undo more than 5 units.
        body.AxisForwardBackward = -1;
        Game.Advance(2);
        Assert.True(body.Root.Position.X < reached - 5);
        body.StopMove();
        Game.Advance(2);
        AssertStands(body);
    }

    [Theory]
    [MemberData(nameof(ForceDriven))]
    public void Striking_starts_only_after_a_first_stop_and_ends_at_the_next(string kind)
    {
        var body = (RagdollControllerUseForce)Spawn(kind);
        // A punch before any StopPunch must leave the hand still, with .1 allowed for sway.
        body.PlayerPunch();
        Assert.InRange(HandTravel(), 0, .1f);

        body.StopPunch();
        body.PlayerPunch();
        Assert.True(HandTravel() > .3f);

        body.StopPunch();
        Game.Advance(3);
        Assert.InRange(HandTravel(), 0, .1f);
        AssertStands(body);

        // Watches the hand for 1.5 seconds relative to the body, so shifting of the whole body
        // does not count as a strike.
        float HandTravel() => Range(1.5f, () => Local(body, BodyPart.RightHand).Z);
    }

    [Fact]
    public void Arrows_fly_at_the_origin_and_do_not_pile_up()
    {
        var archer = (RagdollControllerArcher)Spawn("archer");
        // As with every force-driven body, the first stop is what allows the strike after it.
        archer.StopPunch();
        archer.PlayerPunch();
        Game.Advance(.25f);
        SceneObject arrow = archer.spawnArcher.newArrow!;
        Assert.False(archer.spawnArcher.arrowSpawner.Get<Visual>().Enabled);
        // The archer stands at Z = -10, so passing -3 means 7 units of flight towards the origin.
        // The spawner's visual, hidden while the arrow is out, must return, and the arrow must
        // later be removed.
        Game.Until(() => arrow.Position.Z > -3, 1).Advance(.1f).Until(() => archer.spawnArcher.arrowSpawner.Get<Visual>().Enabled, 1);
        Game.Until(() => !arrow.Exists(), 3);
    }

    [Theory]
    [MemberData(nameof(All))]
    public void A_hard_hit_knocks_a_body_out_and_it_gets_up_again(string kind)
    {
        FreeRagdoll body = Spawn(kind);
        // The light rock carries a momentum of .1 * 14 = 1.4, the heavy one 3 * 28 = 84. The first
        // may only cause a squeak, the second must knock the body out.
        Throw(speed: 14, mass: .1f);
        Assert.False(Game.TryUntil(() => body.isRagdoll, 1));
        Assert.StartsWith("AudioSqueeck/", Assert.Single(Game.Sound.Played));

        Throw(speed: 28, mass: 3);
        Game.Until(() => body.isRagdoll, 1);
        Assert.StartsWith("AudioHit/", Game.Sound.Played[^1]);
        Game.Until(() => !body.isRagdoll).Advance(2);
        AssertStands(body);

        void Throw(float speed, float mass)
        {
            // Starts 2 units to the +X side of the head and flies back at it; at speed 14 that
            // takes about .14 seconds, well before the rock is removed at .5.
            SceneObject rock = new() { Layer = Layers.Prop, LocalPosition = body.Head.Position + Vector3.UnitX * 2 };
            Scene.Add(rock.With(new SphereCollider(), new RigidBody { Mass = mass, Velocity = -Vector3.UnitX * speed })).Destroy(.5f);
        }
    }

    [Theory]
    [MemberData(nameof(All))]
    public void A_reaching_hand_holds_what_it_touches_until_it_lets_go_or_loses_it(string kind)
    {
        FreeRagdoll body = Spawn(kind);
        SceneObject hand = body.RightHand.Owner;
        // Without the button held, a touch must not attach anything.
        Offer();
        Assert.Null(hand.Find<FixedJoint>());

        Game.Hold(Key.MouseRight).Advance(.5f);
        SceneObject ball = Offer();
        Game.Advance(1);
        Assert.Same(ball, hand.Find<FixedJoint>()?.ConnectedBody?.Owner);
        Assert.InRange(Vector3.Distance(ball.Position, hand.Position), 0, 1.2f);
        Game.Release(Key.MouseRight).Frames(4);
        Assert.Null(hand.Find<FixedJoint>());

        ball.Destroy();
        Game.Hold(Key.MouseRight).Advance(.5f);
        // The ball vanishes while the button is down; the later release must cope with that and
        // leave no joint.
        Offer().Destroy();
        Game.Frames(4).Release(Key.MouseRight).Frames(4);
        Assert.Null(hand.Find<FixedJoint>());

        // Places a ball .9 beyond the hand, level with it but no lower than .8, and waits six
        // frames for a grip. A ball not taken is destroyed, so that it cannot be touched later;
        // the caller then gets a destroyed object.
        SceneObject Offer()
        {
            Vector3 outward = Vector3.Normalize((hand.Position - body.Root.Position) with { Y = 0 });
            Vector3 place = (hand.Position + outward * .9f) with { Y = MathF.Max(hand.Position.Y, .8f) };
            SceneObject offered = Scene.Add(TrialBodies.Ball(place, Skin.Red));
            Game.Frames(6);
            if (hand.Find<FixedJoint>() is null) offered.Destroy();
            return offered;
        }
    }

    [Fact]
    public void The_standalone_body_walks_punches_on_release_and_jumps_at_every_press()
    {
        FreeRagdoll body = Spawn("standalone");
        // No key is held here: this body walks by itself.
        Assert.True(Range(2, () => body.Root.Position.Z) > 1);
        AssertStands(body);

        Game.Hold(Key.E).Advance(.6f);
        float woundUp = Local(body, BodyPart.RightHand).Z;
        Game.Release(Key.E).Advance(.2f);
        Assert.True(Local(body, BodyPart.RightHand).Z > woundUp + .3f);
        Assert.Equal(["chay lien toi"], Game.Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Message));

        for (int press = 0; press < 2; press++)
        {
            Game.Hold(Key.Space).Until(() => body.inAir, 1).Until(() => body is { inAir: false, balanced: true });
            // Holding the key after landing must not cause another jump; only a release and a new
            // press may.
            Assert.False(Game.TryUntil(() => body.jumping, 2));
            Game.Release(Key.Space).Frames(2);
        }
    }

    /// <summary>
    /// From 30 to 120 is 90 one way and 360 - 90 = 270 the other. Equal headings give 0, not 360.
    /// </summary>
    [Theory]
    [InlineData(30, 120, false, 90)]
    [InlineData(30, 120, true, 270)]
    [InlineData(120, 30, true, 90)]
    [InlineData(37, 37, false, 0)]
    public void Angle_measures_a_whole_turn(float from, float to, bool isClockwise, float expected) => Assert.Equal(
        expected,
        RagdollControllerUseForce.Angle(Heading(from), Heading(to), isClockwise),
        .1f);

    private static SceneObject Heading(float yaw) => new() { LocalRotation = Rotations.Euler(0, yaw, 0) };

    /// <summary>
    /// The body starts at Z = -10 and has had two seconds to settle when it is returned. A kind not
    /// named in the switch becomes the standalone body.
    /// </summary>
    private FreeRagdoll Spawn(string kind)
    {
        Vector3 place = new(0, 0, -10);
        FreeRagdoll body = kind switch
        {
            "boxer" => TrialBodies.ForceDriven(new RagdollControllerUseForce(), "Otto", place),
            "knight" => TrialBodies.Knight(place),
            "archer" => TrialBodies.Archer(place),
            _ => TrialBodies.Standalone(new(), place),
        };
        Scene.Add(body.Owner);
        Game.Advance(2);
        return body;
    }
}
