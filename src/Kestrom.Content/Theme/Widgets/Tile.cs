namespace Kestrom.Content.Theme;

/// <summary>A button whose icon breaks out of its top edge, with a caption beneath and a badge that starts hidden.</summary>
public sealed class Tile : Button
{
    public Tile(string caption, Picture icon, Skin skin, float width = 144, float height = 114)
        : base(caption)
    {
        this.Dressed(skin).Sized(width, height);
        Icon = Add(Icons.Of(icon, Math.Min(width, height) * 0.8f).At(Anchor.Bottom, 0, 40));
        Caption = Add(Labels.Of(caption, height > 135 ? 27 : 22).AlongBottom(32, inset: 14, sides: 9));
        Badge = Add(new Badge().Hidden());
    }

    public Image Icon { get; }

    public Label Caption { get; }

    public Badge Badge { get; }
}
