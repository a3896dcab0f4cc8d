namespace Kestrom.Content.Theme;

/// <summary>A red disc with a count, on its parent's top right corner.</summary>
public sealed class Badge : Image
{
    public Badge(string text = "!")
        : base("Badge")
    {
        Picture = Skin.Red.Dress("disc");
        this.Sized(46).CentredOn(Anchor.TopRight, -8, -8).With(Motion.Pulse(1.12f));
        Label = Add(Labels.Of(text, 24).Stretched(7, 0, 7, 2));
    }

    public Label Label { get; }
}
