namespace Kestrom.Content.Theme;

/// <summary>A small glossy plate with a word, such as "NEW" or "Lv 9".</summary>
public sealed class Chip : Image
{
    public Chip(string text, Skin skin, float width = 114, float height = 45)
    {
        Picture = Skin.Night.Dress("well");
        Mode = ImageMode.Sliced;
        this.Sized(width, height);
        Face = Add(new Image { Picture = skin.Dress("fill"), Mode = ImageMode.Sliced }.Stretched(height / 10));
        Label = Add(Labels.Of(text, height * 0.58f).Stretched(8, 0, 8, 2));
    }

    public Image Face { get; }

    public Label Label { get; }
}
