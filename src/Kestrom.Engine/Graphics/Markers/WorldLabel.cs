namespace Kestrom.Engine.Graphics;

/// <summary>Outlined text centred on its object and drawn over the world.</summary>
public sealed class WorldLabel : Visual
{
    /// <summary>What it reads.</summary>
    public string Text { get; set; } = "";

    /// <summary>The font size in world units, before the object's scale.</summary>
    public float Size { get; set; } = .8f;

    /// <summary>The colour of the letters.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    public override void Draw(WorldFrame frame) =>
        frame.AddOverlay(new(OverlayKind.Text, Owner.Position, new(Size * Owner.WorldScale.Y), Color) { Text = Text });
}
