namespace Kestrom.Desktop;

[Flags]
public enum MouseButtons
{
    None = 0,
    Left = 1,
    Right = 2,
    Middle = 4,
}

/// <summary>What the window read of the mouse after one poll of its events.</summary>
/// <param name="Position">In canvas units.</param>
/// <param name="Pressed">The buttons that went down and stayed down.</param>
/// <param name="Released">The buttons that went up after going down in an earlier poll.</param>
/// <param name="Quick">The buttons that went down and up again within the poll.</param>
/// <param name="Wheel">Notches turned; away from the player is positive.</param>
public readonly record struct MouseReading(
    Vector2 Position, MouseButtons Pressed = 0, MouseButtons Released = 0, MouseButtons Quick = 0, float Wheel = 0)
{
    /// <summary>Where a quick left click went down, in canvas units, if the window can tell.</summary>
    public Vector2? QuickDownAt { get; init; }
}
