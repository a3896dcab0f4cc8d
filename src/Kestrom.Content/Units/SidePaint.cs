namespace Kestrom.Content.Units;

/// <summary>The colours of the two sides.</summary>
public static class SidePaint
{
    public static readonly Rgba Player = Rgba.Hex(0x2F7DF0);
    public static readonly Rgba Enemy = Rgba.Hex(0xF03E45);

    /// <summary>Has an object, and the models below it, wear the colour of whichever side it is put on.</summary>
    public static SceneObject PaintedBySide(this SceneObject item, SceneObject? marker = null) =>
        item.With(new Paint(), new TeamColours { player = Player, enemy = Enemy, marker = marker });
}
