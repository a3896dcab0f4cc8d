namespace Kestrom.Engine.UI;

/// <summary>
/// The pointer as the world behind the canvases gets it. A press that goes down on a widget is the widget's, with the drag and
/// the release that follow it wherever they go, and so is a wheel turned over one; a press that goes down past the widgets stays
/// the world's, though its drag passes over them.
/// </summary>
public static class WorldPointer
{
    /// <summary>Whether the last press went down on a widget, so that its hold, drag and release are none of the world's.</summary>
    public static bool IsCaught => Ui.Router.IsPressCaught;

    public static bool WasPressed => Pointer.WasPressed && !IsCaught;
    public static bool IsHeld => Pointer.IsHeld && !IsCaught;
    public static bool WasReleased => Pointer.WasReleased && !IsCaught;

    /// <summary>Whether the wheel turned in this frame over no widget.</summary>
    public static bool WasWheeled => Pointer.Wheel != 0 && !Ui.Router.IsWheelCaught;
}
