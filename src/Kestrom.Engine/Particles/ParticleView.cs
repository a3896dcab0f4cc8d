namespace Kestrom.Engine.Particles;

/// <summary>Draws the picture particles of the effects on and below it flat on its canvas, seen from the front.</summary>
public sealed class ParticleView(string name = "") : Widget(name)
{
    /// <summary>How many canvas units one unit of an effect covers.</summary>
    public float Zoom { get; set; } = 60;
}
