namespace Kestrom.Content.Theme;

/// <summary>Pictures that keep their proportions.</summary>
public static class Icons
{
    public static Image Of(Picture picture, float size) => new Image { Picture = picture }.Sized(size);

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static Image Shine(float size) => Of("shine", size).With(Motion.Spin());

    public static T Tinted<T>(this T image, Rgba color) where T : Image
    {
        image.Color = color;
        return image;
    }
}
