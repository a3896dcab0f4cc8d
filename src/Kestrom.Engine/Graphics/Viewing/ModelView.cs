namespace Kestrom.Engine.Graphics;

/// <summary>Shows what a second camera sees, without ground or sky. Put its stage where the main camera does not look.</summary>
public sealed class ModelView(string name = "") : Widget(name)
{
    /// <summary>A camera that is not the main one. Without it the widget shows nothing.</summary>
    public Camera? Camera { get; set; }
}
