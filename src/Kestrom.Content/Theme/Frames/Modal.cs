namespace Kestrom.Content.Theme;

/// <summary>A window over a dimmer, with a title ribbon and a close button on its top edge. Keep content 70 below that edge.</summary>
public sealed class Modal : Sheet
{
    public Modal(string title, float width, float height, Skin? ribbon = null)
        : base(title, Panels.Dimmer(), Panels.Raised().Named("Window").Sized(width, height).At(0, -15), fromScale: 0.8f)
    {
        Title = Body.Add(new Ribbon(title, Math.Min(width - 190, 620), ribbon).CentredOn(Anchor.Top, 0, -4)).Label;
        CloseButton = Body.Add(Buttons.Close().CentredOn(Anchor.TopRight, -18, -18));
    }

    public Label Title { get; }

    /// <summary>It does nothing until a component binds it or <see cref="HidingOnClose"/> is called.</summary>
    public Button CloseButton { get; }

    public Modal HidingOnClose()
    {
        CloseButton.OnClick(Hide);
        return this;
    }

    public Modal WithoutClose()
    {
        CloseButton.Hidden();
        return this;
    }
}
