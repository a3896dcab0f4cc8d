namespace Kestrom.Content.Theme;

/// <summary>A title on a banner with folded ends.</summary>
public sealed class Ribbon : Image
{
    public Ribbon(string title, float width = 450, Skin? skin = null)
    {
        Picture = (skin ?? Skin.Gold).Dress("ribbon");
        Mode = ImageMode.Sliced;
        this.Sized(width, 90);
        Label = Add(Labels.Title(title).Stretched(54, 6, 54, 22));
    }

    public Label Label { get; }
}
