namespace Kestrom.Game.Variants;

/// <summary>A camera that orbits a target, easing toward the angles and the distance that it is asked for.</summary>
public sealed class ThirdPersonCamera : Component
{
    private const float DefaultShareOfRange = 0.25f;

    /// <summary>0 or less for none.</summary>
    public float smoothing = 8;

    public float lowerPitchLimit = -40, upperPitchLimit = 80;
    public float minDistance = 1, maxDistance = 5;

    /// <summary>What a reset sets. A negative one leaves its quantity alone, and a distance of 0 is worked out from the bounds.</summary>
    public float defaultYaw = 200, defaultPitch = 5, defaultDistance;

    public bool resetWhenActive = true;

    private float yaw, pitch, distance;

    public SceneObject? Target { get; set; }
    public float Yaw { get; set; }
    public float Pitch { get; set; }
    public float Distance { get; set; }
    public Camera Camera => field ??= Owner.Get<Camera>();

    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    public void ResetToDefault()
    {
        if (defaultYaw >= 0) Yaw = yaw = defaultYaw;
        if (defaultPitch >= 0) Pitch = pitch = defaultPitch;
        if (defaultDistance == 0) defaultDistance = float.Lerp(minDistance, maxDistance, DefaultShareOfRange);
        if (defaultDistance >= 0) Distance = distance = defaultDistance;
        Place();
    }

    protected override void OnEnabled()
    {
        if (resetWhenActive) ResetToDefault();
    }

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        if (!Target.Exists()) return;
        Distance = Math.Clamp(Distance, minDistance, maxDistance);
        Pitch = ClampAngle(Pitch, lowerPitchLimit, upperPitchLimit);

        float share = smoothing > 0 ? Math.Clamp(Time.Delta * smoothing, 0, 1) : 1;
        (yaw, pitch, distance) = (float.Lerp(yaw, Yaw, share), float.Lerp(pitch, Pitch, share), float.Lerp(distance, Distance, share));
        Owner.Rotation = Rotations.Euler(pitch, yaw, 0);
        Owner.Position = Target.Position - Owner.Forward * distance;
    }
}
