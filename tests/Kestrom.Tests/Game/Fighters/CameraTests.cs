/*
 * Feeds pointer, wheel and touch input to a CameraHandler and reads back the camera's place and
 * field of view. The constructor puts the handler beside a Camera and plays the first frame, after
 * which the camera stands at the box's lowest corner, (-19, 18, -28). The box is flat in Y and Z,
 * so X alone tells how far a pan went.
 */
namespace Kestrom.Tests.Game;

public sealed class CameraTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    private readonly CameraHandler handler = new()
    {
        cameraMinX = -19, cameraMaxX = 19, cameraMinY = 18, cameraMaxY = 18, cameraMinZ = -28, cameraMaxZ = -28,
        zoomOutMin = 28, zoomOutMax = 43,
    };

    public CameraTests()
    {
        Scene.Add(new SceneObject { LocalRotation = Rotations.Euler(30, 0, 0), Components = [new Camera(), handler] });
        game.Frames();
    }

    private float X => handler.Owner.Position.X;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_drag_pans_and_glides_inside_the_box_and_the_glide_waits_in_a_pause()
    {
        Assert.Equal(new Vector3(-19, 18, -28), handler.Owner.Position);
        game.Hover(new(1400, 500)).Hold(Key.MouseLeft).Hover(new(1300, 500));
        Assert.True(X > -19);

        // The pointer still moves in the last frame before the release, which leaves speed for a
        // glide. At time scale 0 that glide must hold; at scale 1 it runs on to the edge at 19.
        game.Runtime.Input.MovePointer(new(1200, 500));
        game.Frames().Release(Key.MouseLeft);
        Time.Scale = 0;
        float paused = X;
        game.Advance(1);
        Assert.Equal(paused, X);

        Time.Scale = 1;
        game.Advance(5);
        Assert.Equal(new Vector3(19, 18, -28), handler.Owner.Position);
    }

    [Fact]
    public void The_wheel_and_a_pinch_zoom_within_the_bounds()
    {
        var view = handler.Owner.Get<Camera>();
        game.Wheel(new(900, 500), notches: 50);
        Assert.Equal(28, view.FieldOfView);

        // The touches close in by 50 each, and those 100 together widen the view by 3, from 28 to
        // 31.
        game.Runtime.Input.Touches.AddRange(new(new(800, 500), new(50, 0)), new(new(1000, 500), new(-50, 0)));
        game.Frames();
        Assert.Equal(31, view.FieldOfView, precision: 3);
    }

    [Fact]
    public void Only_what_goes_down_past_the_widgets_pans_and_only_a_wheel_past_them_zooms()
    {
        // The widget covers x = 1700 but not 1200 or 600, so the first drag and wheel turn start
        // on it and must change nothing.
        Scene.Add(new Canvas { Children = [new Widget { BlocksClicks = true }.AlongRight(600)] });
        var view = handler.Owner.Get<Camera>();
        float zoom = view.FieldOfView;

        game.Drag(new(1700, 500), new(600, 500)).Wheel(new(1700, 500), notches: 5);
        Assert.Equal((-19, zoom), (X, view.FieldOfView));

        // A drag that went down on the field keeps the camera when it passes over a widget.
        game.Drag(new(1200, 500), new(300, 500)).Wheel(new(1200, 500), notches: 5);
        float dragged = X;
        Assert.True(dragged > -19 && view.FieldOfView < zoom);
        game.Drag(new(600, 500), new(1700, 500));
        Assert.True(X < dragged);
    }

    [Fact]
    public void The_flight_reports_once_and_leaves_the_camera_deaf()
    {
        int arrivals = 0;
        // The target lies outside the box, whose X ends at 19, so arriving near 33 also shows that
        // the flight is not clamped.
        handler.Target = Scene.Add(new SceneObject { LocalPosition = new(33, 18, -28) });
        handler.OnFinishMoveToTarget = () => arrivals++;

        // A drag to the right lowers X while the handler listens, so X staying within 0.2 of the
        // target shows that it no longer does.
        game.Until(() => !handler.IsActiveMove).Drag(new(500, 500), new(1400, 500));

        Assert.Equal(1, arrivals);
        Assert.InRange(X, 32.8f, 33);
    }
}
