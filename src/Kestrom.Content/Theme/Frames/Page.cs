namespace Kestrom.Content.Theme;

/// <summary>A full screen with a backdrop, a back button and a title. Its body is what lies below the header, less the margins.</summary>
public sealed class Page : Sheet
{
    public Page(string title, string backdrop = "hall", Skin? ribbon = null)
        : base(title, Panels.Backdrop(backdrop), NewBody(), fromScale: 0.96f)
    {
        TitleRibbon = Add(new Ribbon(title, 480, ribbon));
        Title = TitleRibbon.Label;
        BackButton = Add(Buttons.Back().At(Anchor.TopLeft, Sizes.Margin, -22));
        PlaceTitle();
    }

    public Label Title { get; }

    private Ribbon TitleRibbon { get; }

    /// <summary>It does nothing until a component binds it or <see cref="HidingOnBack"/> is called.</summary>
    public Button BackButton { get; }

    public Page HidingOnBack()
    {
        BackButton.OnClick(Hide);
        return this;
    }

    /// <summary>For a long title. A ribbon too wide to be centred moves left, just clear of the balances.</summary>
    public Page WithTitleWidth(float width)
    {
        TitleRibbon.Sized(width, TitleRibbon.Size.Y);
        PlaceTitle();
        return this;
    }

    protected override void OnResized() => PlaceTitle();

    private void PlaceTitle()
    {
        // The base sizes the page before the ribbon exists.
        if (TitleRibbon is not { } ribbon) return;
        float room = Bounds.Width / 2 - Sizes.Balances - Sizes.Gap - ribbon.Size.X / 2;
        ribbon.At(Anchor.Top, Math.Min(0, room), -21);
    }

    private static Widget NewBody() => new Widget("Body").Stretched(Sizes.Margin, Sizes.Header, Sizes.Margin, 24);
}
