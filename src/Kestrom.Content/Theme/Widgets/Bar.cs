using System.Diagnostics.CodeAnalysis;

namespace Kestrom.Content.Theme;

/// <summary>A progress bar: a well with a glossy fill, a label over it, and perhaps an icon on its left end.</summary>
public sealed class Bar : Slider
{
    [SetsRequiredMembers]
    public Bar(Skin skin, float width, float height = 40, Picture icon = default)
    {
        Picture = Skin.Night.Dress("well");
        this.Sized(width, height);
        FillImage = Add(new Image { Picture = skin.Dress("fill"), Mode = ImageMode.Sliced }.Stretched(height < 26 ? 3 : 4.5f));
        Label = Add(Labels.Of("", height * 0.6f).Stretched(icon.IsEmpty ? 8 : height * 0.6f, 0, 8, 2));
        Icon = Add(Icons.Of(icon, height * 1.35f).CentredOn(Anchor.Left, 0, 1));
    }

    public Label Label { get; }

    public Image Icon { get; }
}
