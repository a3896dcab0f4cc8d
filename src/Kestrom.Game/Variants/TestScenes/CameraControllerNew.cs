/*
 * Turns each frame's pointer input into a drag and a pinch in pixels, then adds them, scaled, to
 * the yaw, pitch and distance of tpCamera. Clearing CanDrag suspends this and leaves the camera to
 * others.
 */
namespace Kestrom.Game.Variants;

/// <summary>The orbit camera's two views.</summary>
public enum TypeCamera
{
    LOOK_DOWN = 0,
    LOOK_HORIZONTAL = 1,
}

/// <summary>Turns and zooms an orbit camera. A mouse drag stands for one finger, and the wheel for a pinch.</summary>
public sealed class CameraControllerNew : Component
{
    private const float StartPitch = 40;
    private const float DegreesPerPixel = 0.2f, DistancePerPixel = 0.07f, PinchPixelsPerNotch = 30;

    public required ThirdPersonCamera tpCamera;
    public TypeCamera currentType;
    public Vector3 oldPosition, oldAngles;

    public bool CanDrag { get; set; } = true;

    /// <summary>This frame's gestures, in pixels.</summary>
    public float HorizontalDrag { get; private set; }

    public float VerticalDrag { get; private set; }
    public float PinchZoomValue { get; private set; }

    public void SetCameraLookDown() => tpCamera.Pitch = 90;

    public void SetCameraLookHorizontal() => tpCamera.Pitch = 0;

    protected override void OnStarted() => (currentType, tpCamera.Pitch) = (TypeCamera.LOOK_HORIZONTAL, StartPitch);

    protected override void OnFrame()
    {
        if (!CanDrag) return;
        // Two fingers give no drag, so that a pinch does not turn the camera as well.
        Vector2 drag = Pointer.IsHeld && Pointer.Touches.Count <= 1 ? Pointer.Delta * Display.Scale : Vector2.Zero;
        (HorizontalDrag, VerticalDrag) = (drag.X, -drag.Y);
        // One notch of the wheel counts as -30 pixels, which changes the distance by -30 * 0.07 =
        // -2.1.
        PinchZoomValue = Pointer.Touches is [var first, var second] ? Pinch(first, second) : -Pointer.Wheel * PinchPixelsPerNotch;

        tpCamera.Yaw += HorizontalDrag * DegreesPerPixel;
        tpCamera.Pitch += VerticalDrag * DegreesPerPixel;
        tpCamera.Distance += PinchZoomValue * DistancePerPixel;
    }

    /// <summary>
    /// Takes the present spread from that of a frame ago: fingers going from 100 to 130 pixels
    /// apart give -30 at a scale of 1, which shortens the distance.
    /// </summary>
    private static float Pinch(Touch a, Touch b) =>
        (Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta) - Vector2.Distance(a.Position, b.Position)) * Display.Scale;
}
