/*
 * Plays a pointer against overlapping, turned, scrolled and vanishing widgets and checks which of
 * them answer. Buttons from NewButton add their name to clicks, so that list shows who was clicked
 * and in what order. Unless moved, widgets lie around Middle, the centre of the canvas, and thus
 * on top of one another.
 */
namespace Kestrom.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(960, 540);

    private readonly GameDriver game = GameDriver.Bare();
    private readonly Canvas canvas = Scene.Add(new Canvas());
    private readonly List<string> clicks = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_highest_order_takes_the_click_and_then_the_latest_sibling()
    {
        Canvas raised = new() { Order = 1, Children = [NewButton("raised")] };
        Button front = NewButton("front");
        // The raised canvas is the first sibling, so only its order can bring it to the front. The
        // image lies over the buttons but must not take their clicks.
        canvas.Holding(raised, NewButton("back"), front, new Image("decoration").Stretched());
        Time.Scale = 0;

        game.ClickAt(Middle);
        raised.IgnoresPointer = true;
        game.ClickAt(Middle);
        front.Interactable = false;
        // A button that is not interactable still covers what lies behind it, so this click
        // reaches nobody, "back" included.
        game.ClickAt(Middle);

        Assert.Equal(["raised", "front"], clicks);
        Assert.True(Ui.IsPointerOver);
        game.Hover(Vector2.Zero);
        Assert.False(Ui.IsPointerOver);
    }

    [Fact]
    public void A_press_is_no_click_when_it_ends_elsewhere_or_in_the_background_or_its_button_has_gone()
    {
        Button button = canvas.Add(NewButton("button"));
        game.Drag(Middle, Middle + new Vector2(300, 0));

        // The pause in the background must cancel the press that is being held.
        game.Hover(Middle).Hold(Key.MouseLeft).PauseFor(TimeSpan.FromSeconds(1));

        game.Hold(Key.MouseLeft);
        button.SetActive(false);
        // The newcomer lies under the pointer when the key is let go, but the press did not begin
        // on it.
        canvas.Add(NewButton("newcomer"));
        game.Release(Key.MouseLeft);

        Assert.Empty(clicks);
    }

    [Fact]
    public void A_turned_and_scaled_button_is_hit_where_it_is_drawn()
    {
        canvas.Add(NewButton("button")).Scaled(2).Turn(0, 0, 90);

        // Scaled and turned, the button is 200 wide and 400 high: 150 to the side misses it,
        // though an unturned one would be hit, and 190 up is just inside.
        game.ClickAt(Middle + new Vector2(150, 0));
        Assert.Empty(clicks);
        game.ClickAt(Middle + new Vector2(0, 190));
        Assert.Single(clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_and_glides_but_clicks_nothing()
    {
        Column rows = new() { Children = [.. Enumerable.Range(0, 30).Select(row => NewButton($"{row}"))] };
        ScrollView view = canvas.Add(new ScrollView(rows).Sized(200, 300));

        // The view ends 150 below its middle, so this click falls on a row that is cut off and
        // must not count.
        game.ClickAt(Middle - new Vector2(0, 170));
        game.Drag(Middle, Middle + new Vector2(0, 100));
        float dropped = view.Offset;
        game.Advance(2);

        Assert.Empty(clicks);
        Assert.InRange(dropped, 100, 115);
        // After the pointer lets go, the list must glide on by at least 50 and then settle.
        Assert.InRange(view.Offset, dropped + 50, dropped + 200);

        // The wheel runs the list to its end at 3000 - 300 = 2700. The middle of the view is then
        // at 2850, inside row 28.
        game.Wheel(Middle, -100).Advance(1).ClickAt(Middle);
        Assert.Equal(["28"], clicks);

        foreach (SceneObject row in rows.Children.Skip(2)) row.Destroy();
        game.Frames(2);
        // Two rows are shorter than the view, so the offset must fall back to 0.
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void Toggles_flip_and_sliders_follow_the_pointer_within_their_range()
    {
        Widget mark = new();
        Toggle toggle = canvas.Add(new Toggle { Mark = mark }.Sized(100).At(0, 300));
        Slider slider = canvas.Add(new Slider { Max = 10, FillImage = new Image(), Interactable = true }.Sized(400, 40));

        game.Click(toggle).ClickAt(Middle - new Vector2(100, 0));
        Assert.True(toggle.IsOn && mark.Active);
        // The slider spans 400 around Middle, so 100 to the left is a quarter of the way: 2.5 of
        // 10.
        Assert.Equal((2.5f, 0.25f), (slider.Value, slider.FillImage.Fill));

        game.Drag(Middle, Middle + new Vector2(900, 0));
        Assert.Equal(10, slider.Value);
    }

    private Button NewButton(string name) => new Button { Clicked = () => clicks.Add(name) }.Sized(200, 100);
}
