namespace Kestrom.Engine.UI;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageMode
{
    /// <summary>As large as fits, with its proportions kept.</summary>
    Fit,

    /// <summary>Pulled to the rectangle's edges.</summary>
    Stretch,

    /// <summary>Corners keep their size and the middle stretches.</summary>
    Sliced,

    /// <summary>Fills the rectangle with its proportions kept; what is left over is cut off.</summary>
    Cover,
}

/// <summary>Where a partly filled image starts.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>Sweeps clockwise from twelve o'clock. Not for sliced images.</summary>
    Radial,
}

/// <summary>Shows a picture. With none set it draws nothing.</summary>
public class Image(string name = "") : Widget(name)
{
    public virtual Picture Picture { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>Multiplies the picture's colours.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>How much is shown, from 0 to 1. A sliced image shortens and keeps its ends; any other is cut.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillOrigin FillFrom { get; set; }

    /// <summary>How far below the picture its shadow falls; 0 for none.</summary>
    public float Shadow { get; set; }
}
