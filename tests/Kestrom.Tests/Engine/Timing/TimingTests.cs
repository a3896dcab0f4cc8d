/*
 * Checks that waits, routines, tweens and input keep to their time whatever the length of a frame.
 * The host probe carries the routines and tweens, and ticks counts what they do. Most of the steps
 * are ordinary frames of the driver, while two tests call Step with lengths of their own.
 */
namespace Kestrom.Tests.Engine;

public sealed class TimingTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    /// <summary>
    /// Field initializers run in the order written, so the game is there before the scene is used.
    /// </summary>
    private readonly Probe host = Scene.Add(new SceneObject()).Attach(new Probe([]));
    private int ticks;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1f / 60, 1, 100)]
    [InlineData(0.07f, 1, 100)]
    [InlineData(0.07f, 2, 200)]
    [InlineData(0.07f, 0, 0)]
    public void A_looping_wait_keeps_its_period_at_any_frame_rate(float frame, float scale, int expected)
    {
        Time.Scale = scale;
        host.StartRoutine(Tick(1));
        while (Time.UnscaledNow < 100.2f) game.Runtime.Step(frame);
        // The extra tick is the one made at the start. Waits rounded up to whole frames of 0.07
        // would last 1.05 and give only about 95 ticks, so the overshoot must be carried over.
        Assert.Equal(expected + 1, ticks);
    }

    [Fact]
    public void Routines_end_by_name_and_with_their_object()
    {
        host.StartRoutine(Tick(0), "named");
        host.StartRoutine(Tick(0), "named");
        host.StartRoutine(Tick(0));
        host.StopRoutine("named");
        game.Frames(2);
        // Three ticks come at the start; stopping by name ends both named routines, and the third
        // ticks once in each frame.
        Assert.Equal(3 + 2, ticks);

        host.Owner.SetActive(false);
        host.Owner.SetActive(true);
        game.Frames(2);
        // Hiding the object ended the last routine, and showing it does not bring it back.
        Assert.Equal(5, ticks);
    }

    [Fact]
    public void A_tween_goes_on_while_hidden_and_ends_with_its_target()
    {
        host.Owner.TweenScale(3, 1).Then(() => ticks++);
        host.Owner.SetActive(false);
        game.Advance(1.1f);
        Assert.Equal((new Vector3(3), 1), (host.Owner.LocalScale, ticks));

        host.Owner.TweenScale(1, 1).Then(() => ticks++);
        host.Owner.Destroy();
        game.Advance(2);
        // The second tween dies with its target, so its Then must not run.
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void A_stall_counts_only_in_real_time_and_a_click_within_one_frame_is_not_lost()
    {
        game.Runtime.Input.Press(Key.MouseLeft);
        game.Runtime.Input.Release(Key.MouseLeft);
        // Both key changes come before this hour-long step. The press must still be seen for one
        // frame, with the release put off to the next.
        game.Runtime.Step(3600);
        Assert.True(Time.Now < 1 && Time.UnscaledNow < 1);
        Assert.Equal(3600, Time.RealNow);
        Assert.True(Pointer.WasPressed && Pointer.IsHeld);
        game.Frames();
        Assert.True(Pointer.WasReleased && !Pointer.IsHeld);
    }

    private IEnumerator<Wait> Tick(float period)
    {
        while (true)
        {
            ticks++;
            yield return Wait.Seconds(period);
        }
    }
}
