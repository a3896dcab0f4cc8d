using Raylib_cs;

namespace Kestrom.Desktop;

/// <summary>Reads the mouse buttons, and finds a click pressed and released within one poll, which raylib's button state drops.</summary>
/// <remarks>
/// raylib writes every button event into a touch state of that button's index too, and its button queries read both. A touch planted
/// down after each reading makes a click within the next poll read as the release of a button that never went down, while a held
/// button still reads as pressed through the mouse state. A planted button reads as down for ever, so what is held is kept here.
/// Where the click went down comes from raylib's drag gesture. Test all this again on any upgrade of raylib.
/// </remarks>
internal sealed class QuickClick
{
    private const uint TouchDownEvent = 15;
    private const float Nearly = 1e-4f;

    private static readonly (MouseButton Raylib, MouseButtons Button)[] Buttons =
        [(MouseButton.Left, MouseButtons.Left), (MouseButton.Right, MouseButtons.Right), (MouseButton.Middle, MouseButtons.Middle)];

    private MouseButtons held;

    /// <summary>Call once after each poll of the window's events.</summary>
    public (MouseButtons Pressed, MouseButtons Released, MouseButtons Quick) Read()
    {
        MouseButtons pressed = 0, released = 0;
        foreach (var (raylib, button) in Buttons)
        {
            if (Raylib.IsMouseButtonPressed(raylib)) pressed |= button;
            if (Raylib.IsMouseButtonReleased(raylib)) released |= button;
        }

        MouseButtons quick = released & ~held;
        held = (held | pressed) & ~released;
        Plant();
        return (pressed, released & ~quick, quick);
    }

    /// <summary>Where the last quick click went down, or null where raylib cannot tell.</summary>
    /// <param name="share">Where the pointer is now, as a share of the window from its top left corner.</param>
    /// <remarks>raylib's drag runs from the last press to the last move, or from the corner once a move came after the release.</remarks>
    public static Vector2? WentDownAt(Vector2 share)
    {
        Vector2 drag = Raylib.GetGestureDragVector();
        return Vector2.Distance(drag, share) < Nearly ? null : share - drag;
    }

    private static unsafe void Plant()
    {
        foreach (var (raylib, _) in Buttons)
        {
            AutomationEvent down = new() { Type = TouchDownEvent };
            down.Params[0] = (int)raylib;
            Raylib.PlayAutomationEvent(down);
        }
    }
}
