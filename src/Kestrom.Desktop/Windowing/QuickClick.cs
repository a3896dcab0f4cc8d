using Raylib_cs;

namespace Kestrom.Desktop;

/// <summary>Finds a click pressed and released within one frame, which raylib's button state drops.</summary>
/// <remarks>Every button event overwrites raylib's current gesture, so a planted one betrays it. Test this again on any upgrade.</remarks>
internal static class QuickClick
{
    private const uint SetGestureEvent = 17;
    private const Gesture Planted = Gesture.PinchIn;

    public static bool Take()
    {
        bool happened = Raylib.GetGestureDetected() != Planted && !AnyButtonActive();
        Arm();
        return happened;
    }

    public static unsafe void Arm()
    {
        AutomationEvent plant = new() { Type = SetGestureEvent };
        plant.Params[0] = (int)Planted;
        Raylib.PlayAutomationEvent(plant);
    }

    private static bool AnyButtonActive()
    {
        for (MouseButton button = MouseButton.Left; button <= MouseButton.Back; button++)
            if (Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button)) return true;
        return false;
    }
}
