/*
 * Checks bodies, triggers, queries and joints by advancing a bare game and reading positions,
 * distances and noted callbacks. The constructor lays a floor whose top is at height 0 and lets
 * Solid collide with Floor and Solid, while Ghost is given no such rule. Tests add their objects
 * through Add, and a Listener placed beside a collider records what that object is told.
 */
namespace Kestrom.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    private const int Floor = 1, Solid = 2, Ghost = 3;

    private readonly GameDriver game = GameDriver.Bare();

    public PhysicsTests()
    {
        Physics.Layers.Collide(Solid, Floor, Solid);
        Add(Floor, new(0, -5, 0), new BoxCollider { Size = new(100, 10, 100) });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_falling_body_reports_its_impact_then_rest_then_parting()
    {
        Listener heard = new();
        SceneObject ball = Add(Solid, new(0, 3, 0), new SphereCollider(), new RigidBody(), heard);
        SceneObject ghost = Add(Ghost, new(0, 5, 0), new SphereCollider(), new RigidBody());
        game.Advance(1.5f);
        Assert.Equal(.5f, ball.Position.Y, .03f);
        Assert.True(ghost.Position.Y < -10);

        // Lifting the ball off the floor is what ends the contact.
        ball.Position = new(5, 30, 0);
        game.Advance(.2f);
        // A resting ball is told of its contact again and again; Distinct folds those and keeps
        // the order of first appearance.
        Assert.Equal(["began", "stayed", "ended"], heard.Events.Distinct());
        // The ball falls 2.5, from 3 to its radius of .5. Under a gravity of 20 that gives √(2 ·
        // 20 · 2.5) = 10.
        Assert.Equal(10, heard.ImpactSpeed, .7f);
    }

    [Fact]
    public void A_body_is_drawn_moving_evenly_though_frames_and_steps_differ()
    {
        SceneObject shot = Add(Ghost, Vector3.Zero, new RigidBody { UseGravity = false, Damping = (0, 0), Velocity = new(6, 0, 0) });
        // The first frames are left out so that the drawn motion is under way before it is
        // measured.
        game.Frames(5);
        for (int frame = 0; frame < 12; frame++)
        {
            float before = shot.Position.X;
            game.Frames();
            // A speed of 6 at 60 frames a second is .1 a frame. Drawing the bare physics steps
            // would give uneven moves.
            Assert.Equal(.1f, shot.Position.X - before, 1e-3f);
        }
    }

    [Fact]
    public void A_reused_projectile_flies_from_its_new_place_and_its_trigger_fires_once_each_time()
    {
        Listener heard = new();
        RigidBody body = new();
        Add(Ghost, new(10, 1, 0), new CapsuleCollider());
        SceneObject arrow = Add(Ghost, Vector3.Zero, body, new Trigger { Detects = LayerMask.Of(Ghost) }, heard);
        foreach (float from in (float[])[0, 20])
        {
            // In the second round the arrow is moved while hidden and must start from here, not
            // from where it stuck. The velocity is 20 from x = 0 and -20 from x = 20, so both
            // flights head for the capsule at x = 10.
            arrow.Position = new(from, 1, 0);
            arrow.SetActive(true);
            (body.IsKinematic, body.Velocity) = (false, new(20 - 2 * from, 5, 0));
            game.Advance(.5f);
            // After half a second the arrow has gone 10 across, and its rise of 2.5 is cancelled
            // by an equal fall, which brings it back to height 1 at the capsule.
            Assert.True(Vector3.Distance(arrow.Position, new(10, 1, 0)) < 1, $"{arrow.Position}");
            // Frozen inside the capsule for five frames, the arrow must not enter it a second
            // time.
            body.IsKinematic = true;
            game.Frames(5);
            arrow.SetActive(false);
        }

        Assert.Equal(["entered", "entered"], heard.Events);
    }

    [Fact]
    public void Queries_see_scaled_and_turned_colliders_at_once_and_only_on_their_layers()
    {
        // No frame runs between placing, scaling or hiding these objects and asking about them, so
        // the queries must take up the changes themselves.
        SceneObject unit = Add(Ghost, new(4, 0, 0), new CapsuleCollider { Centre = Vector3.UnitY });
        unit.LocalScale = new(2);
        Add(Solid, new(8, 2, 0), new BoxCollider { Size = new(1, 1, 4) }).Turn(0, 90, 0);
        Add(Solid, new(-8, 2, 0), new SphereCollider());

        // Rays start at (0, 2, 0). Scaled by 2, the capsule has a radius of 1 and its centre at
        // height 2, so it is met at 4 - 1 = 3. The turned box reaches 2 to either side of x = 8
        // and is met at 6; the sphere is met at 8 - .5 = 7.5.
        Assert.Equal(3, Reach(Vector3.UnitX, Ghost, Solid), .01f);
        Assert.Equal(6, Reach(Vector3.UnitX, Solid), .01f);
        Assert.Equal(7.5f, Reach(-Vector3.UnitX, Ghost, Solid), .01f);
        Assert.Equal(2, Reach(-Vector3.UnitY, Floor), .01f);
        Assert.Equal(-1, Reach(Vector3.UnitZ, Floor, Ghost, Solid));

        List<Collider> found = [];
        // A radius of 3.1 just reaches the capsule at 3 and neither of the others. The same list
        // is passed again below, so a query must drop what it held before.
        Physics.OverlapSphere(new(0, 2, 0), 3.1f, LayerMask.Of(Ghost, Solid), found);
        Assert.Same(unit, Assert.Single(found).Owner);
        unit.SetActive(false);
        Physics.OverlapSphere(new(0, 2, 0), 3.1f, LayerMask.Of(Ghost, Solid), found);
        Assert.Empty(found);

        static float Reach(Vector3 way, params int[] layers) =>
            Physics.Raycast(new(0, 2, 0), way, 50, LayerMask.Of(layers), out RayHit hit) ? hit.Distance : -1;
    }

    [Fact]
    public void A_drive_turns_to_the_inverse_of_its_target_as_far_as_its_limit()
    {
        // The quaternion is not of unit length: (1, 0, 0, 3) is a turn of 2 · atan(1/3) = 36.87°
        // about X, and the part settles at its inverse, -36.87°, within the limits of -60° and
        // 20°.
        DriveJoint joint = new() { Limits = AngularLimits.Degrees(-60, 20, 10, 10), TargetRotation = new(1, 0, 0, 3) };
        joint.SetDrives(new(500));
        SceneObject part = new() { Components = [new RigidBody { UseGravity = false }, joint] };
        Scene.Add(new SceneObject { Components = [new Articulation()], Children = [part] });
        game.Advance(1);
        Assert.Equal(-36.87f, part.Rotation.ToEuler().X, .1f);

        // This asks for -90°, whose inverse of 90° is stopped by the upper limit at 20°.
        joint.TargetRotation = new(-1, 0, 0, 1);
        game.Advance(1);
        Assert.Equal(20, part.Rotation.ToEuler().X, .5f);
    }

    [Fact]
    public void A_fixed_joint_holds_until_it_is_overloaded_or_loses_a_body()
    {
        RigidBody hook = Add(Ghost, new(0, 6, 0), new RigidBody { IsKinematic = true }).Get<RigidBody>();
        FixedJoint weak = new() { ConnectedBody = hook, BreakForce = 25 }, strong = new() { ConnectedBody = hook };
        Add(Ghost, new(0, 5, 0), new RigidBody(), weak);
        Add(Ghost, new(0, 4, 0), new RigidBody(), strong);
        game.Advance(1);
        Assert.Equal(5, weak.Owner.Position.Y, .05f);

        weak.BreakForce = 15; // It carries 20.
        game.Advance(1);
        // A joint that breaks is removed from its object, so Exists tells whether it still holds.
        Assert.Equal((false, true), (weak.Exists(), strong.Exists()));

        // The strong joint has no force limit set here; losing the body it is tied to must end it,
        // and its own body then falls.
        hook.Owner.Destroy();
        game.Advance(1);
        Assert.False(strong.Exists());
        Assert.True(strong.Owner.Position.Y < 0);
    }

    private static SceneObject Add(int layer, Vector3 position, params Component[] components) =>
        Scene.Add(new SceneObject { Layer = layer, LocalPosition = position, Components = components });

    /// <summary>
    /// Keeps callbacks in the order they come; ImpactSpeed is that of the latest contact to begin.
    /// </summary>
    private sealed class Listener : Component, IContactListener, ITriggerListener
    {
        public List<string> Events { get; } = [];
        public float ImpactSpeed { get; private set; }

        public void OnContactBegan(Contact contact)
        {
            Events.Add("began");
            ImpactSpeed = contact.RelativeVelocity.Length();
        }

        public void OnContactStayed(Contact contact) => Events.Add("stayed");
        public void OnContactEnded(Contact contact) => Events.Add("ended");
        public void OnTriggerEntered(Collider other) => Events.Add("entered");
    }
}
