using Raylib_cs;

namespace Kestrom.Desktop;

/// <summary>Reports the window's mouse and keyboard to the runtime.</summary>
public sealed class WindowInput
{
    private static readonly (MouseButtons Button, Key Key)[] Buttons =
        [(MouseButtons.Left, Key.MouseLeft), (MouseButtons.Right, Key.MouseRight), (MouseButtons.Middle, Key.MouseMiddle)];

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
    private readonly QuickClick buttons = new();
    private Vector2? position;

    public WindowInput(InputSystem input)
    {
        this.input = input;
        input.ReadClipboard = () => Raylib.GetClipboardText_() ?? "";
    }

    /// <summary>Call once after each poll of the window's events.</summary>
    public void Read()
    {
        ReadMouse();
        ReadKeys();
    }

    /// <summary>Reports what the window read of the mouse in one poll.</summary>
    public void Report(MouseReading reading)
    {
        // A press and its release within one poll both read where the pointer ended. One that went down farther off than a drag takes
        // its press where it went down, or where the pointer was before where the window cannot tell, so that it is the drag it was.
        Vector2 down = reading.QuickDownAt ?? position ?? reading.Position;
        bool isFlick = reading.Quick.HasFlag(MouseButtons.Left) && Vector2.Distance(down, reading.Position) >= Pointer.DragThreshold;
        MoveTo(isFlick ? down : reading.Position);

        foreach (var (button, key) in Buttons)
        {
            if (reading.Pressed.HasFlag(button)) input.Press(key);
            if (reading.Quick.HasFlag(button))
            {
                input.Press(key);
                MoveTo(reading.Position);
            }

            if (reading.Released.HasFlag(button) || reading.Quick.HasFlag(button)) input.Release(key);
        }

        if (reading.Wheel != 0) input.Scroll(reading.Wheel);
    }

    private void MoveTo(Vector2 point)
    {
        if (point != position) input.MovePointer((position = point).Value);
    }

    private void ReadMouse()
    {
        Vector2 share = Raylib.GetMousePosition() / Vector2.Max(Vector2.One, new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        var (pressed, released, quick) = buttons.Read();
        Vector2? down = quick.HasFlag(MouseButtons.Left) ? QuickClick.WentDownAt(share) : null;
        MouseReading reading = new(ToCanvas(share), pressed, released, quick, Raylib.GetMouseWheelMoveV().Y);
        Report(reading with { QuickDownAt = down.HasValue ? ToCanvas(down.Value) : null });
    }

    /// <param name="share">Of the window's width and height, from its top left corner.</param>
    private static Vector2 ToCanvas(Vector2 share) => new Vector2(share.X, 1 - share.Y) * Display.Size;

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
