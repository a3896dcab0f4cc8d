namespace Kestrom.Content.Theme;

/// <summary>A full screen with a backdrop, a back button and a title. Its body is what lies below the header, less the margins.</summary>
public sealed class Page : Sheet
{
    public Page(string title, string backdrop = "hall", Skin? ribbon = null)
        : base(title, Panels.Backdrop(backdrop), NewBody(), fromScale: 0.96f)
    {
        Title = Add(new Ribbon(title, 480, ribbon).At(Anchor.Top, 0, -21)).Label;
        BackButton = Add(Buttons.Back().At(Anchor.TopLeft, Sizes.Margin, -22));
    }

    public Label Title { get; }

    /// <summary>It does nothing until a component binds it or <see cref="HidingOnBack"/> is called.</summary>
    public Button BackButton { get; }

    public Page HidingOnBack()
    {
        BackButton.OnClick(Hide);
        return this;
    }

    private static Widget NewBody() => new Widget("Body").Stretched(Sizes.Margin, Sizes.Header, Sizes.Margin, 24);
}
