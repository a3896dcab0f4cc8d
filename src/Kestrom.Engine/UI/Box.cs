namespace Kestrom.Engine.UI;

/// <summary>A rectangle of one colour, such as the shade behind a dialog.</summary>
public class Box(string name = "") : Widget(name)
{
    public Rgba Color { get; set; } = Rgba.White;
}
