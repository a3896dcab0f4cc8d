namespace Kestrom.Engine.Input;

/// <summary>The mouse and its left button in this frame, in canvas units from the window's bottom left corner.</summary>
public static class Pointer
{
    /// <summary>How far, in canvas units, a held pointer moves before its press is a drag and no longer a click.</summary>
    public const float DragThreshold = 14;

    public static Vector2 Position => Runtime.Current.Input.Position;
    public static Vector2 Delta => Runtime.Current.Input.Delta;

    /// <summary>Notches turned; away from the player is positive.</summary>
    public static float Wheel => Runtime.Current.Input.Wheel;

    /// <summary>The fingers on a touch screen. The first one is also the pointer.</summary>
    public static IReadOnlyList<Touch> Touches => Runtime.Current.Input.Touches;

    public static bool IsHeld => Keyboard.IsHeld(Key.MouseLeft);
    public static bool WasPressed => Keyboard.WasPressed(Key.MouseLeft);
    public static bool WasReleased => Keyboard.WasReleased(Key.MouseLeft);
}
