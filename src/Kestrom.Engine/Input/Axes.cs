namespace Kestrom.Engine.Input;

/// <summary>Input by name, with the usual desktop bindings.</summary>
public static class Axes
{
    private const float UnitsPerWheelNotch = 2;

    /// <summary>An axis for steering: the two directions ease toward what the keys say, and the others answer at once.</summary>
    public static float Read(string axis) => axis switch
    {
        "Horizontal" => Runtime.Current.Input.Steering.X,
        "Vertical" => Runtime.Current.Input.Steering.Y,
        _ => ReadRaw(axis),
    };

    /// <summary>An axis as it is now: -1, 0 or 1 for keys, of which a tap within one frame counts for that frame.</summary>
    public static float ReadRaw(string axis) => axis switch
    {
        "Horizontal" => Any(Key.Right, Key.D) - Any(Key.Left, Key.A),
        "Vertical" => Any(Key.Up, Key.W) - Any(Key.Down, Key.S),
        "Jump" => Any(Key.Space),
        "Fire1" => Any(Key.MouseLeft, Key.Control),
        "Fire2" => Any(Key.MouseRight, Key.Alt),
        "Mouse ScrollWheel" => Pointer.Wheel * UnitsPerWheelNotch,
        _ => throw new ArgumentException($"No input axis is called '{axis}'.", nameof(axis)),
    };

    /// <summary>Whether the key of that name, such as "q", is down.</summary>
    public static bool IsKeyHeld(string key) => Any(Enum.Parse<Key>(key, ignoreCase: true)) != 0;

    private static int Any(params ReadOnlySpan<Key> keys)
    {
        foreach (Key key in keys)
        {
            if (Keyboard.IsHeld(key) || Keyboard.WasPressed(key)) return 1;
        }

        return 0;
    }
}
