/*
 * Sizes a well to its tabs plus one gap and lays equal buttons across it. The same buttons and the
 * underline go to a UIButtonTabComponent, which callers reach through Tabs.
 */
namespace Kestrom.Content.Theme;

/// <summary>A row of text tabs over a gliding underline.</summary>
public sealed class TabStrip : Image
{
    private const float Height = 84;

    public TabStrip(float tabWidth, params string[] titles)
    {
        Picture = Skin.Night.Dress("well");
        Mode = ImageMode.Sliced;
        this.Sized(tabWidth * titles.Length + Sizes.Gap, Height);

        Button[] tabs = [.. titles.Select(title => Tab(title).Sized(tabWidth, Height))];
        Add(new Row { Children = tabs }.Stretched());
        Image line = Add(new Image("Underline") { Picture = Skin.Gold.Dress("thumb"), Mode = ImageMode.Sliced });
        // The offset is taken from the strip's middle and puts the line under the first tab: three
        // tabs of 100 give -100, and a single tab gives 0.
        line.Sized(tabWidth * 0.7f, 10).At(Anchor.Bottom, (1 - titles.Length) * tabWidth / 2, 9);
        Tabs = Attach(new UIButtonTabComponent
        {
            buttonTab = tabs,
            lineFocus = line,
            highLight = Palette.Yellow,
            unHighLight = Palette.Mist,
        });
    }

    public UIButtonTabComponent Tabs { get; }

    private static Button Tab(string title) =>
        new Button(title).With(new SoundButtonClick()).Holding(Labels.Heading(title).Tinted(Palette.Mist).Stretched(10, 0, 10, 6));
}
