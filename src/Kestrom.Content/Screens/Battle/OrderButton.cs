namespace Kestrom.Content.Screens;

/// <summary>A dock button that buys something: an icon, a caption with a figure, and a price over its bottom edge.</summary>
public sealed class OrderButton : Button
{
    public const float Width = 168, Height = 138;

    public OrderButton(string caption, Picture icon)
        : base(caption)
    {
        this.Dressed(Skin.Blue).Sized(Width, Height).Holding(
            Icons.Of(icon, 96).CentredOn(Anchor.Top, 0, -30),
            Labels.Of(caption, 24).Aligned(Anchor.Right).Sized(90, 32).At(Anchor.BottomLeft, 10, 26));
        Figure = Add(Labels.Of("", 24).Tinted(Palette.Yellow).Sized(56, 32).At(Anchor.BottomRight, -10, 26));
        Price = Add(PriceTag()).Label;
    }

    public Label Figure { get; }
    public Label Price { get; }

    internal static Pill PriceTag() => new Pill("gold", 114, 41).CentredOn(Anchor.Bottom, 5, -2);
}
