namespace Kestrom.Content.Theme;

/// <summary>A scroll view with its bar. Give it a <see cref="Row"/>, <see cref="Column"/> or <see cref="Grid"/> and fill that.</summary>
public sealed class ScrollList : Widget
{
    private const float BarRoom = 24;
    private const float BarWidth = 15;

    public ScrollList(Widget content, bool horizontal = false)
    {
        View = Add(new ScrollView(content, horizontal).Stretched(0, 0, horizontal ? 0 : BarRoom, horizontal ? BarRoom : 0));
        Image track = BarFor(View);
        Add(horizontal ? track.AlongBottom(BarWidth, inset: 3, sides: 12) : track.AlongRight(BarWidth, inset: 3, ends: 12));
    }

    public ScrollView View { get; }

    /// <summary>A bar alone, for a view that places its own.</summary>
    public static Image BarFor(ScrollView view)
    {
        Image thumb = new Image { Picture = Skin.Steel.Dress("thumb"), Mode = ImageMode.Sliced }.Stretched();
        return new("ScrollBar")
        {
            Picture = Skin.Night.Dress("thumb"),
            Mode = ImageMode.Sliced,
            Children = [thumb],
            Components = [new ScrollBar { View = view, Thumb = thumb }],
        };
    }
}
