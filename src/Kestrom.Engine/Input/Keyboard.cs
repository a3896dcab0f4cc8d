namespace Kestrom.Engine.Input;

/// <summary>The keys and the typed text in this frame.</summary>
public static class Keyboard
{
    public static string Typed => State.Typed;
    public static string Clipboard => State.ReadClipboard();

    private static InputSystem State => Runtime.Current.Input;

    public static bool IsHeld(Key key) => (State.Held & InputSystem.Bit(key)) != 0;

    public static bool WasPressed(Key key) => (State.Pressed & InputSystem.Bit(key)) != 0;

    /// <summary>Pressed, or struck again by the keyboard's repeat: what text editing listens to.</summary>
    public static bool WasStruck(Key key) => ((State.Pressed | State.Repeated) & InputSystem.Bit(key)) != 0;

    public static bool WasReleased(Key key) => (State.Released & InputSystem.Bit(key)) != 0;
}
