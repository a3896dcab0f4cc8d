namespace Kestrom.Content.Theme;

/// <summary>A framed icon over an amount, wired as a <see cref="UIRewardItem"/>.</summary>
public sealed class RewardCell : Image
{
    /// <param name="icon">Shown until the item is given another.</param>
    /// <param name="width">The cell is as tall as a named hero card of this width.</param>
    /// <param name="skin">Blue unless told otherwise.</param>
    public RewardCell(Picture icon, float width = 162, Skin? skin = null)
    {
        skin ??= Skin.Blue;
        float unit = MathF.Sqrt(width / 162);
        Picture = skin.Dress("button");
        Mode = ImageMode.Sliced;
        Shadow = Sizes.Shadow;
        this.Sized(width, width + 28 * unit);

        Image window = Add(Icons.Of(skin.Dress("card"), width - 18 * unit).At(Anchor.Top, 0, -9 * unit));
        window.Add(Panels.Rim(skin));
        Image fullMark = Icons.Of("blocked", width * 0.4f).At(Anchor.TopRight, 8, 8).Hidden();
        Item = Attach(new UIRewardItem
        {
            imageIcon = window.Add(Icons.Of(icon, width * 0.68f).At(0, 3).Holding(fullMark)),
            textValue = Add(Labels.Of("", 32 * unit).AlongBottom(38 * unit, inset: 12 * unit, sides: 10)),
        });
    }

    public UIRewardItem Item { get; }

    /// <summary>An icon beside an amount with no frame, for rows where a cell would not fit.</summary>
    public static UIRewardItem Inline(Picture icon, float width = 180, float height = 54)
    {
        Pill pill = new(icon, width, height);
        return pill.Attach(new UIRewardItem { imageIcon = pill.Icon, textValue = pill.Label });
    }
}
