using Raylib_cs;

namespace Kestrom.Desktop;

/// <summary>Reports the window's mouse and keyboard to the runtime.</summary>
public sealed class WindowInput
{
    private static readonly (MouseButton Button, Key Key)[] Buttons =
        [(MouseButton.Left, Key.MouseLeft), (MouseButton.Right, Key.MouseRight), (MouseButton.Middle, Key.MouseMiddle)];

    private static readonly Dictionary<KeyboardKey, Key> Keys = new(
        from key in Enum.GetValues<Key>()
        where Enum.IsDefined(typeof(KeyboardKey), key.ToString())
        select KeyValuePair.Create(Enum.Parse<KeyboardKey>(key.ToString()), key))
    {
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.LeftShift] = Key.Shift,
        [KeyboardKey.RightShift] = Key.Shift,
        [KeyboardKey.LeftControl] = Key.Control,
        [KeyboardKey.RightControl] = Key.Control,
        [KeyboardKey.LeftSuper] = Key.Control,
        [KeyboardKey.LeftAlt] = Key.Alt,
    };

    private readonly InputSystem input;
    private readonly List<KeyboardKey> held = [];
    private Vector2 position;

    public WindowInput(InputSystem input)
    {
        this.input = input;
        input.ReadClipboard = () => Raylib.GetClipboardText_() ?? "";
        QuickClick.Arm();
    }

    /// <summary>Call once after each poll of the window's events.</summary>
    public void Read()
    {
        ReadMouse();
        ReadKeys();
    }

    private void ReadMouse()
    {
        Vector2 share = Raylib.GetMousePosition() / Vector2.Max(Vector2.One, new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        Vector2 now = new Vector2(share.X, 1 - share.Y) * Display.Size;
        if (now != position) input.MovePointer(position = now);

        foreach (var (button, key) in Buttons)
        {
            if (Raylib.IsMouseButtonPressed(button)) input.Press(key);
            if (Raylib.IsMouseButtonReleased(button)) input.Release(key);
        }

        if (QuickClick.Take())
        {
            input.Press(Key.MouseLeft);
            input.Release(Key.MouseLeft);
        }

        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches) input.Scroll(notches);
    }

    // The queues, unlike the key states, keep a key that was pressed and released within one frame.
    private void ReadKeys()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (!Keys.TryGetValue(pressed, out Key key)) continue;
            if (held.Remove(pressed)) input.Release(key);
            held.Add(pressed);
            input.Press(key);
        }

        while (Raylib.GetCharPressed() is not 0 and var character) input.Type(char.ConvertFromUtf32(character));

        for (int i = held.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyPressedRepeat(held[i])) input.Repeat(Keys[held[i]]);
            if (Raylib.IsKeyDown(held[i])) continue;
            input.Release(Keys[held[i]]);
            held.RemoveAt(i);
        }
    }
}
