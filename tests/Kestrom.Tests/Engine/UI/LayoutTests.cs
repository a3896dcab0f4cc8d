/*
 * Checks where widgets end up on the canvas as the window, their siblings or their sizes change.
 * The expected numbers are in canvas units with Y pointing up, and the middle of the usual canvas
 * is (960, 540). Apart from the window and fading tests, no frame is run, so the layout has to be
 * up to date whenever it is read.
 */
namespace Kestrom.Tests.Engine;

public sealed class LayoutTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    private readonly Canvas canvas = Scene.Add(new Canvas());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1440, 540, 2880, 1080)]
    [InlineData(960, 720, 1920, 1440)]
    public void Anchors_follow_the_window(int pixelsAcross, int pixelsUp, float width, float height)
    {
        // Window pixels are scaled by the larger of 1920 / width and 1080 / height, so the canvas
        // is never smaller than 1920 x 1080: 1440 x 540 is scaled by 2 to 2880 x 1080.
        Widget corner = new Widget().Sized(100, 50).At(Anchor.TopRight, -30, -20);
        Widget sheet = new Widget().Stretched(10, 20, 30, 40);
        // The corner widget hangs below an object that is no widget and must still be anchored to
        // the canvas.
        canvas.Holding(sheet, new SceneObject("Plain") { Children = [corner] });

        game.Runtime.Input.WindowSize = new(pixelsAcross, pixelsUp);
        game.Frames();

        Assert.Equal(new Rect(new(width - 130, height - 70), new(width - 30, height - 20)), corner.CanvasBounds);
        Assert.Equal(new Rect(new(10, 40), new(width - 30, height - 20)), sheet.CanvasBounds);
    }

    [Fact]
    public void A_row_closes_up_at_once_when_a_child_is_hidden_resized_or_moved()
    {
        Widget[] cells = [Cell(), Cell(), Cell()];
        Row row = canvas.Add(new Row { Gap = 20, FitsContent = true, Children = cells });
        // Three cells and two gaps make 340, centred on 960: the row begins at 790 and its first
        // middle is 840.
        Assert.Equal([840, 960, 1080], cells.Select(cell => cell.Position.X));

        cells[1].SetActive(false);
        cells[0].Sized(200, 100);
        cells[2].SiblingIndex = 0;

        // The row is now 100 + 20 + 200 wide and begins at 800, with the moved cell in front.
        Assert.Equal(320, row.Bounds.Width);
        Assert.Equal((850, 1020), (cells[2].Position.X, cells[0].Position.X));
    }

    [Theory]
    [InlineData(700, new float[] { 760, 960, 1160 })]
    [InlineData(340, new float[] { 840, 960, 1080 })]
    public void A_spreading_row_shares_out_its_room_but_keeps_at_least_its_gap(float width, float[] middles)
    {
        Widget[] cells = [Cell(), Cell(), Cell()];
        canvas.Add(new Row { Gap = 20, Spreads = true, Children = cells }.Sized(width, 100));
        // The room left over goes in equal parts between the cells and at both ends: (700 - 300) /
        // 4 = 100, so the first middle is 610 + 100 + 50 = 760. At a width of 340 the share would
        // be 10, and the gap of 20 wins.
        Assert.Equal(middles, cells.Select(cell => cell.Position.X));
    }

    [Fact]
    public void A_grid_wraps_to_its_width_and_a_list_shows_only_what_is_near_its_window()
    {
        Grid grid = new() { Children = [.. Enumerable.Range(0, 300).Select(_ => Cell())] };
        ScrollView view = canvas.Add(new ScrollView(grid).Sized(350, 400));
        Widget last = (Widget)grid.Children[^1];

        // Three cells fit across 350, so 300 of them make 100 rows of 100, less the 400 in view.
        Assert.Equal(100 * 100 - 400, view.Range);
        Assert.InRange(Ui.Shown().Length, 12, 20);

        view.ScrollTo((Widget)grid.Children[150]);
        // ScrollTo brings a cell to the middle of the view. The last one cannot get there, as the
        // list stops when its end meets the lower edge.
        Assert.Equal(540, grid.Children[150].Position.Y);
        view.ScrollTo(last);
        Assert.Equal(view.CanvasBounds.Min.Y, last.CanvasBounds.Min.Y);
    }

    [Fact]
    public void A_closed_canvas_fades_without_taking_clicks()
    {
        Box cover = new Box { BlocksClicks = true }.Stretched();
        canvas.Add(new Canvas { FadeOutSeconds = 0.2f, Children = [cover] }).Destroy();

        game.Advance(0.1f);
        Assert.InRange(Ui.Shown().ToArray().Single(shown => shown.Widget == cover).Look.Opacity, 0.4f, 0.7f);
        // The cover blocks clicks and is still visible, but a canvas that is closing must let them
        // through.
        Assert.Null(Ui.HitTest(new(960, 540)));

        game.Advance(0.2f);
        Assert.Equal(1, Ui.Shown().Length);
    }

    private static Widget Cell() => new Widget().Sized(100);
}
