namespace Kestrom.Game.Variants;

/// <summary>What the force-driven and standalone controllers share: they turn, step backward, grab and can be knocked out.</summary>
public abstract partial class FreeRagdoll : ActiveRagdoll
{
    private const float AxisTurnRate = 6;

    /// <summary>A target's y reaches 1 at half a turn, so just short of that it carries on from the other side.</summary>
    private const float TurnWrap = 0.98f;

    public bool useControls = true, forwardIsCameraDirection;
    public string punchLeft = "q", punchRight = "e";

    /// <summary>The layer that its hands never grab.</summary>
    public string thisPlayerLayer = "Player_1";

    public float reachSensitivity = 25, armReachStiffness = 2000;
    public bool canPunch = true, punchingRight, punchingLeft;

    public bool canBeKnockoutByImpact = true;

    /// <summary>The speeds of impact above which it is knocked out, and above which it makes a sound.</summary>
    public float requiredForceToBeKO = 20, ImpactForce = 10;

    public string[] Impacts = [], Hits = [];
    public float MouseYAxisArms, MouseXAxisArms, MouseYAxisBody;
    public Camera? cam;
    public Vector3 Direction;
    public SceneObject[]? RagdollParts;
    public bool editorDebugMode;

    protected FreeRagdoll() => moveSpeed = 10;

    protected abstract float LimpSpring { get; }

    protected override bool CanStepBackward => true;

    public override void WireParts()
    {
        base.WireParts();
        Impacts = Resources.Load<string[]>("AudioSqueeck") ?? [];
        Hits = Resources.Load<string[]>("AudioHit") ?? [];
    }

    protected override void OnCreated() => PlayerSetup();

    protected virtual void PlayerSetup()
    {
        cam = Camera.Main;
        BuildDrives(LimpSpring);
        ReachStiffness = new(armReachStiffness);
        StoreRestPose();
    }

    /// <summary>Turns toward the camera's heading or by an axis, then resets the pose if asked.</summary>
    protected void TurnAndResetPose(float turnAxis)
    {
        Quaternion target = TargetOf(BodyPart.Root);
        SetTarget(BodyPart.Root, forwardIsCameraDirection ? TurnedToCamera(target) : TurnedBy(turnAxis, target));
        if (ResetPlayerPose()) MouseYAxisArms = 0;
    }

    private Quaternion TurnedToCamera(Quaternion target)
    {
        if (!cam.Exists()) return target;
        Quaternion heading = Rotations.Look(cam.Owner.Forward with { Y = 0 });
        return Quaternion.Slerp(target, Quaternion.Conjugate(heading), MathF.Min(Time.FixedDelta * turnSpeed, 1));
    }

    private Quaternion TurnedBy(float axis, Quaternion target)
    {
        if (axis != 0) target = Quaternion.Lerp(target, target with { Y = target.Y - axis * turnSpeed }, Time.FixedDelta * AxisTurnRate);
        return MathF.Abs(target.Y) > TurnWrap ? target with { Y = -float.CopySign(TurnWrap, target.Y) } : target;
    }
}
