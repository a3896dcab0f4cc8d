namespace Kestrom.Game.Fighters;

/// <summary>The battle camera: dragged and zoomed by the player inside a box, until it is sent to the base that fell.</summary>
public sealed class CameraHandler : Component
{
    private const float StartFieldOfView = 60;
    private const float StartDragSpeed = 6;
    private const float GrabDepth = 10;
    private const float PinchGain = 0.03f;
    private const float NearlyThere = 0.6f;
    private const float Arrived = 0.2f;

    /// <summary>Called once, when the camera has nearly reached <see cref="Target"/>.</summary>
    public Action? OnFinishMoveToTarget;

    public SceneObject? Target;
    public float timeMoveTotarget = 0.5f;

    /// <summary>The time constant of the flight to the target, in seconds.</summary>
    public float timeZoomtarget = 1;

    /// <summary>The bounds of the field of view, or of an orthographic camera's size.</summary>
    public float zoomOutMin = 1, zoomOutMax = 8;

    public float cameraMinX, cameraMaxX, cameraMinY, cameraMaxY, cameraMinZ, cameraMaxZ;
    public float DragSpeed = 2;
    public bool isAutoSetMinXWhenStart = true;

    private Camera view = null!;
    private bool isPinch;
    private bool _panFlag;
    private Vector3 _touchStart;
    private Vector3 _direction;

    public static CameraHandler? instance { get; private set; }

    public bool IsActiveMove { get; set; }

    /// <summary>The nearest point of the box. A minimum wins over a smaller maximum.</summary>
    public Vector3 CheckBound(Vector3 point) =>
        Vector3.Max(Vector3.Min(point, new Vector3(cameraMaxX, cameraMaxY, cameraMaxZ)), new Vector3(cameraMinX, cameraMinY, cameraMinZ));

    public void Zoom(float increment)
    {
        if (view.Orthographic) view.OrthographicSize = ClampZoom(view.OrthographicSize - increment);
        else view.FieldOfView = ClampZoom(view.FieldOfView - increment);
    }

    protected override void OnCreated()
    {
        IsActiveMove = true;
        instance = this;
        view = Owner.Get<Camera>();
        view.FieldOfView = StartFieldOfView;
        if (isAutoSetMinXWhenStart) Owner.Position = CheckBound(new Vector3(cameraMinX, 0, 0));
    }

    protected override void OnStarted() => DragSpeed = StartDragSpeed;

    protected override void OnFrame()
    {
        if (!IsActiveMove) return;
        if (Target.Exists()) FlyTo(Target.Position);
        else FollowPlayer();
    }

    private float ClampZoom(float zoom) => zoom < zoomOutMin ? zoomOutMin : MathF.Min(zoom, zoomOutMax);

    private void FlyTo(Vector3 point)
    {
        float share = Math.Clamp(Time.Delta / timeZoomtarget, 0, 1);
        Owner.Position = Owner.Position with { X = float.Lerp(Owner.Position.X, point.X, share) };
        float distance = Utils.Distance(Owner.Position, point);
        if (distance < Arrived) IsActiveMove = false;
        if (distance >= NearlyThere) return;
        OnFinishMoveToTarget?.Invoke();
        OnFinishMoveToTarget = null;
    }

    private void FollowPlayer()
    {
        // What went down on a widget, such as a popup over the field, is the widget's.
        if (WorldPointer.WasPressed) _touchStart = PointUnderPointer();

        if (Pointer.Touches is [var first, var second])
        {
            if (!WorldPointer.IsCaught) Pinch(first, second);
        }
        else if (WorldPointer.IsHeld && !isPinch)
        {
            Move((_touchStart - PointUnderPointer()) * (1 + Time.Delta * DragSpeed));
            _panFlag = false;
        }
        else if (WorldPointer.WasReleased)
        {
            isPinch = false;
            _panFlag = true;
        }

        // The glide fades in game time, so in a pause it must wait too, or it would never slow down.
        if (_panFlag && Time.Delta > 0) Move(_direction * (1 - Time.Delta));
        Zoom(WorldPointer.WasWheeled ? Axes.Read("Mouse ScrollWheel") : 0);
    }

    private void Pinch(Touch first, Touch second)
    {
        float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        Zoom((Vector2.Distance(first.Position, second.Position) - before) * PinchGain);
        isPinch = true;
    }

    private Vector3 PointUnderPointer() => view.ScreenToWorld(Pointer.Position, GrabDepth) with { Y = Owner.Position.Y };

    private void Move(Vector3 step)
    {
        _direction = step;
        Owner.Position = CheckBound(Owner.Position + step);
    }
}
