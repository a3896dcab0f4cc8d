namespace Kestrom.Content.Theme;

/// <summary>A button that buys something: a currency's icon and a price, under a caption if it has one.</summary>
public sealed class PriceButton : Button
{
    public PriceButton(Picture currency, string caption = "", Skin? skin = null)
        : base(caption.Length > 0 ? caption : "Buy")
    {
        bool captioned = caption.Length > 0;
        this.Dressed(skin ?? Skin.Green).Sized(240, captioned ? 120 : 87);
        Caption = Labels.Body(caption).AlongTop(34, inset: 14, sides: 14);
        if (captioned) Add(Caption);

        Price = Labels.Heading().Stretched(52, 0, 0, 0);
        Icon = Icons.Of(currency, 52).At(Anchor.Left);
        PriceGroup = Add(new Widget("Price").Sized(176, 52).At(Anchor.Bottom, 0, 21).Holding(Icon, Price));
    }

    /// <summary>Part of the button only when it was given a caption.</summary>
    public Label Caption { get; }

    /// <summary>The icon and the price together.</summary>
    public Widget PriceGroup { get; }

    public Image Icon { get; }

    public Label Price { get; }

    protected override void OnResized() => PriceGroup?.Sized(Math.Min(176, Bounds.Width - 28), 52);
}
