/*
 * Plays the trial scenes as a user would, entering each by name and working it with clicks, keys,
 * drags and the wheel. The fight scene is tested for its crowd, its count field and its camera,
 * and the yard for a minute of unattended play. The last test needs no scene: it checks the
 * throwing formulas by arithmetic.
 */
namespace Kestrom.Tests.Game;

public sealed class TrialSceneTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Sixty_six_bodies_walk_and_punch_for_a_minute_in_one_piece()
    {
        game.GoTo(TestFightScene.Name).Click("CREATE").Click("MOVE").Click("PUNCH");
        List<RagdollBase> bodies = Scene.FindAll<RagdollBase>();
        // The scene starts with six bodies and CREATE, with its field untouched, adds 60.
        Assert.Equal(66, bodies.Count(body => body.isPunching && body.axisForwardBackward > 0));
        Assert.True(game.Find<ThirdPersonCamera>().Target!.IsWithin(game.Find<TestFight>().list[60]));
        // Looks every five seconds, so a body that is down midway is noticed even if it would be
        // up at the end.
        for (int seconds = 0; seconds < 60; seconds += 5)
        {
            game.Advance(5);
            bodies.ForEach(RagdollYard.AssertStands);
        }

        game.Click("RESET").Frames(5);
        Assert.Equal(6, Scene.FindAll<RagdollBase>().Count);
    }

    [Fact]
    public void Create_refuses_what_is_no_count()
    {
        TestFight panel = game.GoTo(TestFightScene.Name).Find<TestFight>();
        // Covers empty text, a word, a fraction, a negative number, a count over the limit and one
        // too large for an int. A refusal must leave the six bodies as they were.
        foreach (string text in (string[])["", "ten", "2.5", "-1", "51", "99999999999"])
        {
            panel.input.Text = text;
            game.Click("CREATE");
            Assert.True(game.Shows("whole number"));
            Assert.Equal(6, Scene.FindAll<RagdollBase>().Count);
        }

        // Zero is a valid count and clears the message; the camera then follows one of the scene's
        // own characters.
        panel.input.Text = "0";
        game.Click("CREATE");
        Assert.False(game.Shows("whole number"));
        Assert.True(game.Find<ThirdPersonCamera>().Target!.IsWithin(panel.characters[5].Object));

        // With two characters left the target must be the second, so a fixed index of 5 would fail
        // here.
        panel.characters = panel.characters[..2];
        game.Click("CREATE");
        Assert.True(game.Find<ThirdPersonCamera>().Target!.IsWithin(panel.characters[1].Object));
    }

    [Fact]
    public void The_camera_orbits_by_drag_wheel_and_buttons_within_its_limits()
    {
        ThirdPersonCamera orbit = game.GoTo(TestFightScene.Name).Find<ThirdPersonCamera>();
        Vector2 middle = Display.Size / 2;
        // A hundred notches push the zoom to its nearest limit, and the two seconds let the camera
        // arrive before it is measured.
        game.Drag(middle, middle + new Vector2(150, 0) / Display.Scale).Wheel(middle, notches: 100).Click("TOP VIEW").Advance(2);

        Vector3 angles = orbit.Owner.Rotation.ToEuler();
        Assert.Equal(80, angles.X, .1f);
        // A yaw of 230 is read back from the rotation as -130.
        Assert.Equal(230 - 360, angles.Y, .1f);
        Assert.Equal(orbit.minDistance, Vector3.Distance(orbit.Owner.Position, orbit.Target!.Position), .01f);
    }

    [Fact]
    public void In_the_yard_the_player_picks_up_a_ball_is_felled_by_the_boulder_and_nobody_strays()
    {
        game.IsExpectedError = RagdollControllerNew.IsChatter;
        var player = game.GoTo(TestControllersScene.Name).Find<RagdollControllerNew>();
        // Waits for the joint itself, as the time the hand needs to meet the ball is not fixed.
        game.Hold(Key.MouseRight).Until(() => player.GrabRight!.hasJoint).Release(Key.MouseRight).Advance(2);
        game.Press(Key.K).Until(() => player.isRagdoll, 2).Until(() => !player.isRagdoll);

        RigidBody ball = game.Find<PullbackComponent>().Owner.Get<RigidBody>();
        game.Click("KICK BALL").Frames(3);
        Assert.True(ball.Velocity.Length() > 3);

        HashSet<Vector3> goals = [];
        // Samples the target once a second; the set keeps distinct positions, so more than five
        // proves that it goes on changing.
        for (int seconds = 0; seconds < 60; seconds++) goals.Add(game.Advance(1).Find<Tesst>().target!.Position);
        Assert.True(goals.Count > 5);
        Assert.All(Scene.FindAll<FreeRagdoll>(), body => Assert.InRange(body.Root.Position.Length(), 0, 20));
        Assert.InRange((game.Find<AutoMove>().Owner.Position - player.Root.Position).X, -.1f, .1f);
    }

    [Fact]
    public void Throws_land_on_their_target()
    {
        // Both points share Z, so the throw stays in the X-Y plane: 10 across and 3 up.
        Vector3 start = new(1, 2, 3), end = new(11, 5, 3);
        Vector3 steep = AddForce.GetVelocityByAnpha(start, end, 45), high = AddForce.GetVelocityByMaxPositionReach(start, end, 2);
        Assert.Equal(steep.X, steep.Y, .01f);
        // Rise is speed squared over twice gravity. It must be 5 from the start at 2, giving a
        // peak of 7, which is the requested 2 above the end at 5.
        Assert.Equal(5, high.Y * high.Y / (2 * -Physics.Gravity.Y), .01f);
        Assert.All([steep, high], velocity =>
        {
            // Horizontal speed is constant, so 10 / X is the time of arrival; the height at that
            // moment must be that of the end.
            float time = 10 / velocity.X;
            Assert.Equal(end.Y, start.Y + velocity.Y * time + Physics.Gravity.Y * time * time / 2, .01f);
        });
    }
}
