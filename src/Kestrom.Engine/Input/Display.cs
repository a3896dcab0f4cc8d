namespace Kestrom.Engine.Input;

/// <summary>The window as a canvas: at least 1920 x 1080 units, grown along one axis to the window's shape.</summary>
public static class Display
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    public static Vector2 PixelSize => Vector2.Max(Runtime.Current.Input.WindowSize, Vector2.One);

    /// <summary>Pixels per canvas unit.</summary>
    public static float Scale => MathF.Min(PixelSize.X / ReferenceSize.X, PixelSize.Y / ReferenceSize.Y);

    public static Vector2 Size => PixelSize / Scale;
}
