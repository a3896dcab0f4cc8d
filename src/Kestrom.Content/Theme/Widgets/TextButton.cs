namespace Kestrom.Content.Theme;

/// <summary>A button with a word on it, and perhaps an icon before the word.</summary>
public sealed class TextButton : Button
{
    private const float IconSize = 62;

    public TextButton(string text, Skin skin, Picture icon = default)
        : base(text)
    {
        this.Dressed(skin).Sized(280, Sizes.ButtonHeight);
        Label = Add(Labels.Of(text, 34).Stretched(icon.IsEmpty ? 16 : IconSize + 24, 8, 16, 17));
        Icon = Add(Icons.Of(icon, IconSize).At(Anchor.Left, 20, 4));
    }

    public Label Label { get; }

    public Image Icon { get; }
}
