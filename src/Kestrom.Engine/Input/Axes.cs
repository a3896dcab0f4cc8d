namespace Kestrom.Engine.Input;

/// <summary>Input by name, with the usual desktop bindings.</summary>
public static class Axes
{
    /// <summary>An axis as the keys have it now: -1, 0 or 1. A tap within one frame counts for that frame.</summary>
    public static float Read(string axis) => axis switch
    {
        "Horizontal" => Any(Key.Right, Key.D) - Any(Key.Left, Key.A),
        "Vertical" => Any(Key.Up, Key.W) - Any(Key.Down, Key.S),
        "Jump" => Any(Key.Space),
        "Fire1" => Any(Key.MouseLeft, Key.Control),
        "Fire2" => Any(Key.MouseRight, Key.Alt),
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
