namespace Kestrom.Engine.UI;

/// <summary>The fading picture of a canvas that has closed. It lets rules close a screen at once and still look gentle.</summary>
internal sealed class AfterImage(Canvas canvas, ShownWidget[] parts)
{
    public Canvas Canvas => canvas;

    public ShownWidget[] Parts => parts;

    public float Opacity { get; private set; } = 1;

    /// <summary>Whether anything is left of it.</summary>
    public bool Fade(float seconds) => (Opacity -= seconds / canvas.FadeOutSeconds) > 0;
}
