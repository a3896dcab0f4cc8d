/*
 * Runs small hand-made clips on an animator in a bare game and checks the events raised, the pose
 * of a child and the change of state. Start builds the scene for both tests, with a listener
 * beside the animator that records event names in order.
 */
namespace Kestrom.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    private readonly Listener heard = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 4)]
    [InlineData(200, 800)]
    public void A_looping_clip_raises_its_event_once_a_cycle_at_any_speed(float speed, int expected)
    {
        // The clip lasts .5 with its event at the very end, so 2 seconds at speed 1 make 4 cycles.
        // At speed 200 they make 800, many of them within one frame, and none may be skipped.
        Start(new AnimatorState("Loop", new(.5f) { Events = [new(.5f, "tick")] })).Speed = speed;
        game.Advance(2);
        Assert.Equal(expected, heard.Events.Count);
    }

    [Fact]
    public void A_triggered_state_plays_to_its_end_and_gives_way()
    {
        AnimationClip open = new(1)
        {
            Loops = false, Tracks = [new TransformTrack("Lid", [Vector3.Zero, Vector3.UnitY])], Events = [new(1, "open")],
        };
        Animator animator = Start(new("Open", open) { Trigger = "go" }, new("Idle", new(1)));
        animator.SetTrigger("go");
        game.Advance(.5f);
        // Halfway through a clip of 1 second the lid is halfway from 0 to 1. The tolerance leaves
        // room for a frame's step.
        Assert.Equal(.5f, animator.Owner.Children[0].LocalPosition.Y, .02f);

        game.Advance(2);
        Assert.Equal("Idle", animator.State.Name);
        Assert.Equal(["open"], heard.Events);
        // Idle has no tracks, so the lid stays where the finished clip put it.
        Assert.Equal(1, animator.Owner.Children[0].LocalPosition.Y, .02f);
    }

    /// <summary>
    /// The child's name must match the track's "Lid", or the clip would have nothing to move.
    /// </summary>
    private Animator Start(params AnimatorState[] states) =>
        Scene.Add(new SceneObject { Components = [heard], Children = [new("Lid")] })
            .Attach(new Animator { Controller = new("Test", states) });

    internal sealed class Listener : Component, IAnimationListener
    {
        public List<string> Events { get; } = [];

        public void OnAnimationEvent(string name) => Events.Add(name);
    }
}
