/*
 * Puts a few models into a bare game and checks what is gathered for drawing, through the
 * viewfinder's fixed camera at height 2 and Z -20, looking along Z. The tests cover what is in
 * view and how finely, which livery gives the colour, and when combined models appear. The last
 * one uses a camera of its own to check that points and rays agree in windows of different shapes.
 */
namespace Kestrom.Tests.Engine;

public sealed class WorldFrameTests : IDisposable
{
    private static readonly Rgba Red = Rgba.Hex(0xFF0000), Blue = Rgba.Hex(0x0000FF);

    private readonly GameDriver game = GameDriver.Bare();
    private readonly Viewfinder finder = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_enabled_models_in_view_are_drawn_and_far_ones_more_coarsely()
    {
        // These two are 8 and 120 units ahead of the camera. Of the next three, one is far off to
        // the side, one is behind it and one is switched off.
        SceneObject near = Ball(0, -12), far = Ball(0, 100);
        Ball(60, 0);
        Ball(0, -30);
        Ball(1, 0).SetActive(false);
        Assert.Equal(2, finder.Look().Count);
        // Two batches in use for two balls of the same shape means that they were drawn at
        // different levels of detail.
        Assert.Equal(2, finder.Frame.Batches.ToArray().Count(batch => batch.Outlined.Count + batch.Plain.Count > 0));

        near.Destroy();
        game.Frames();
        Assert.Equal(far.Position.Z, Assert.Single(finder.Look().Shapes).RowZ.W);
    }

    [Fact]
    public void The_nearest_colour_wins_and_a_flash_passes()
    {
        Paint paint = Scene.Add(new SceneObject()).Attach(new Paint { Livery = new() { Main = Blue } });
        Model model = paint.Owner.Add(new SceneObject()).Attach(new Model { Prop = Prop.Of(Shape.Box) });
        // The model has no livery of its own yet, so the blue comes from the paint on its parent.
        Assert.Equal(Blue.ToVector(), finder.Look().Shapes[0].Color);

        model.Livery = new() { Main = Red };
        paint.Flash();
        // Red has no green in it, so any green here comes from the flash.
        Assert.True(finder.Look().Shapes[0].Color.Y > 0);
        game.Advance(.3f);
        Assert.Equal(Red.ToVector(), finder.Look().Shapes[0].Color);
    }

    [Fact]
    public void A_combiner_draws_switched_off_models_from_one_apply_to_the_next()
    {
        SceneObject ball = Ball(0, 0);
        MeshCombiner combiner = Scene.Add(new SceneObject()).Attach(new MeshCombiner());
        ball.Get<Model>().Enabled = false;
        // Added twice on purpose: it must still be drawn once.
        combiner.Add([ball, ball]);
        Assert.Equal(0, finder.Look().Count);
        combiner.Apply();
        combiner.Remove([ball]);
        // Still drawn, because a removal, like an addition, counts only from the next Apply.
        Assert.Equal(1, finder.Look().Count);
        combiner.Apply();
        Assert.Equal(0, finder.Look().Count);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 900)]
    [InlineData(2560, 800)]
    public void A_ray_passes_through_what_is_under_the_pointer_and_no_aspect_crops_the_view(int width, int height)
    {
        game.Runtime.Input.WindowSize = new(width, height);
        Camera camera = Scene.Add(new SceneObject { LocalPosition = new(0, 18, -28), LocalRotation = Rotations.Euler(30, 0, 0) })
            .Attach(new Camera { FieldOfView = 43 });
        Vector3 point = new(19, 0, -4);

        Vector2 onScreen = camera.WorldToCanvas(point);
        Ray ray = camera.ScreenPointToRay(onScreen);
        // Going as far along the ray as the point is from its origin must lead back to the point.
        Assert.Equal(0, Vector3.Distance(point, ray.Origin + ray.Direction * Vector3.Distance(ray.Origin, point)), .01f);
        // The point is 18 × sin 30° + 24 × cos 30° = 29.8 deep, and 19 / (29.8 × tan 21.5°) =
        // 1.62, which times 540 gives 874. The same number must hold for all three windows, on a
        // canvas whose size may differ.
        Assert.Equal(874, onScreen.X - Display.Size.X / 2, 2f);
    }

    /// <summary>
    /// A height of 2 is that of the viewfinder's camera, so only X and Z decide whether a ball is
    /// in view.
    /// </summary>
    private static SceneObject Ball(float x, float z) =>
        Scene.Add(new SceneObject { LocalPosition = new(x, 2, z), Components = [new Model { Prop = Prop.Of(Shape.Sphere) }] });
}
