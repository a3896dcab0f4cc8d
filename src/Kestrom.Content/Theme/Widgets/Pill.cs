namespace Kestrom.Content.Theme;

/// <summary>A number in a well, with an icon over the left end.</summary>
public sealed class Pill : Image
{
    public Pill(Picture icon, float width = 234, float height = 60)
    {
        Picture = Skin.Night.Dress("well");
        Mode = ImageMode.Sliced;
        this.Sized(width, height);
        Icon = Add(Icons.Of(icon, height * 1.3f).CentredOn(Anchor.Left, height * 0.15f));
        Label = Add(Labels.Of("", height * 0.54f).Stretched(height * 0.8f, 0, 12, 2));
    }

    public Image Icon { get; }

    public Label Label { get; }

    /// <summary>Puts a green plus over the right end.</summary>
    public Button AddPlus()
    {
        float height = Bounds.Height;
        Label.Stretched(height * 0.8f, 0, height + 4, 2);
        return Add(Buttons.Icon("plus", Skin.Green, height + 3).At(Anchor.Right, 2));
    }
}
