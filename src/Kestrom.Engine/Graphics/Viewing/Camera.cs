namespace Kestrom.Engine.Graphics;

/// <summary>Looks along its object's forward axis. Screen points are in canvas units from the window's bottom left corner.</summary>
public sealed class Camera : Component
{
    private const float FramedAspect = 16f / 9;

    /// <summary>The camera that fills the window, if there is one.</summary>
    public static Camera? Main => Runtime.Current.Graphics.MainCamera;

    /// <summary>False for a camera that only a widget shows.</summary>
    public bool IsMain { get; init; } = true;

    /// <summary>The vertical angle in degrees at 16:9. Like the canvas, a main camera shows more, never less, at other aspects.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Whether it sees without perspective.</summary>
    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Nothing nearer than this is drawn.</summary>
    public float Near { get; set; } = 1;

    /// <summary>Nothing farther than this is drawn.</summary>
    public float Far { get; set; } = 300;

    private View WindowView => ViewFor(Display.Size);

    /// <summary>What this camera sees in a picture of the given size.</summary>
    public View ViewFor(Vector2 pixels)
    {
        float halfHeight = Orthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        float widening = IsMain ? MathF.Max(1, FramedAspect * pixels.Y / pixels.X) : 1;
        return new(Owner.Position, Owner.Rotation, halfHeight * widening, pixels, Orthographic, Near, Far);
    }

    /// <summary>The ray from the camera through a screen point.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        View view = WindowView;
        Vector3 origin = view.Unproject(screenPoint, 0);
        return new(origin, Vector3.Normalize(view.Unproject(screenPoint, 1) - origin));
    }

    /// <summary>The world point under a screen point, at a depth along the camera's forward axis.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth) => WindowView.Unproject(screenPoint, depth);

    /// <summary>The screen point that a world point lands on.</summary>
    public Vector2 WorldToCanvas(Vector3 point) => WindowView.Project(point);

    protected override void OnEnabled()
    {
        if (IsMain)
        {
            Runtime.Current.Graphics.MainCameras.Add(this);
        }
    }

    protected override void OnDisabled() => Runtime.Current.Graphics.MainCameras.Remove(this);
}
