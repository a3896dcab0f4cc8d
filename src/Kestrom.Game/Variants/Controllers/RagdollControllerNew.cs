/*
 * Drives a ragdoll from the keyboard in two loops. OnFrame starts the walk, reads the punch and
 * reach keys and keeps the balance, while OnFixedStep walks, turns and jumps. The punching and
 * reach flags carry each arm's state from frame to frame, so that drives and poses change when a
 * key does, and a wound-up arm does not reach. PlayerSetup gathers the parts into an array, from
 * which ObjectOf then serves them.
 */
namespace Kestrom.Game.Variants;

/// <summary>A ragdoll under the keyboard. It walks for good, and punches, reaches, turns and jumps at the player's keys.</summary>
public sealed class RagdollControllerNew : FreeRagdoll
{
    private const float MaxReachOffset = 1.2f;

    public HandContactnew? GrabRight, GrabLeft;

    public RagdollControllerNew() => (coreStrength, forwardIsCameraDirection) = (1500, true);

    protected override float LimpSpring => 25;

    /// <summary>The lines that it logs at error level in normal use.</summary>
    public static bool IsChatter(string line) => line is "chay lien toi" or nameof(ActivateRagdoll) or nameof(DeactivateRagdoll);

    public override void ActivateRagdoll()
    {
        Log.Error("ActivateRagdoll");
        base.ActivateRagdoll();
        SetIdleArms(DriveOff);
    }

    public override void DeactivateRagdoll()
    {
        Log.Error("DeactivateRagdoll");
        base.DeactivateRagdoll();
        SetIdleArms(PoseOn);
    }

    /// <summary>
    /// Uses the part's enum number as its index. While the array is null, or for a number past its
    /// end, the base class looks the part up in its fields.
    /// </summary>
    protected override SceneObject ObjectOf(BodyPart part) =>
        RagdollParts is { } parts && (int)part < parts.Length ? parts[(int)part] : base.ObjectOf(part);

    protected override void PlayerSetup()
    {
        // This comes before the base setup, so that part lookups made there already find the
        // array. Indexing by enum number relies on the values running from 0 without gaps up to
        // LeftFoot.
        RagdollParts = [.. Enum.GetValues<BodyPart>().Where(part => part <= BodyPart.LeftFoot).Select(ObjectOf)];
        base.PlayerSetup();
    }

    protected override void OnFrame()
    {
        if (useControls)
        {
            if (!inAir) StartWalking();
            if (!inAir && canPunch)
            {
                PunchByKey(BodySide.Right, punchRight, ref punchingRight);
                PunchByKey(BodySide.Left, punchLeft, ref punchingLeft);
            }

            // The punch flags were brought up to date just above, so an arm that winds up in this
            // frame is already kept from reaching.
            if (!punchingLeft) Reach(BodySide.Left, reachLeft, ref reachLeftAxisUsed);
            if (!punchingRight) Reach(BodySide.Right, reachRight, ref reachRightAxisUsed);
        }

        KeepBalance();
    }

    protected override void OnFixedStep()
    {
        Walking();
        if (!useControls) return;
        TurnAndResetPose(Axes.ReadRaw(leftRight));
        GetUpOrJump(isRequested: Axes.Read(jump) > 0);
    }

    private void StartWalking()
    {
        // Renewed in every controlled frame on the ground, so that a changed limbStrength reaches
        // the next drive set from PoseOn.
        PoseOn = PoseOn with { Spring = limbStrength };
        if (WalkForward || moveAxisUsed) return;
        ObeyMovementAxis(1);
        Log.Error("chay lien toi");
    }

    /// <summary>Winds up while the key is held, and strikes when it is let go.</summary>
    private void PunchByKey(BodySide side, string key, ref bool isWoundUp)
    {
        // The flag holds the key state last acted on, so only a change gets past here: a press
        // winds the arm up, and a release strikes.
        if (Axes.IsKeyHeld(key) == isWoundUp) return;
        isWoundUp = !isWoundUp;
        if (side.IsRight) RightHandMove(isPullBack: isWoundUp);
        else LeftHandMove(isPullBack: isWoundUp);
        if (isWoundUp) return;

        Lunge(side);
        StartRoutine(Recover(side, key));
    }

    private IEnumerator<Wait> Recover(BodySide side, string key)
    {
        yield return Wait.Seconds(PunchPhaseSeconds);
        // If the key went down again during the wait, the arm is wound up for another punch and
        // must not be lowered.
        if (!Axes.IsKeyHeld(key)) RestArm(side);
    }

    private void RightHandMove(bool isPullBack) => PosePunch(BodySide.Right, isPullBack);

    private void LeftHandMove(bool isPullBack) => PosePunch(BodySide.Left, isPullBack);

    private void Reach(BodySide side, string axis, ref bool isReaching)
    {
        if (Axes.ReadRaw(axis) != 0)
        {
            if (isReaching)
            {
                MouseYAxisArms = Math.Clamp(MouseYAxisArms, -MaxReachOffset, MaxReachOffset);
            }
            else
            {
                // Only the first frame of a reach stiffens the arm and body; later frames just
                // limit the offset and move the target.
                SetDrives(ReachStiffness, side.UpperArm, side.LowerArm);
                SetDrives(CoreStiffness, BodyPart.Body);
                isReaching = true;
            }

            // Raising the offset lifts x and lowers y by the same amount: at the limit of 1.2, x
            // is 1.78 times the side's sign and y is -2.08. The sign mirrors x and z between the
            // arms.
            SetTarget(side.UpperArm, new((0.58f + MouseYAxisArms) * side.Sign, -0.88f - MouseYAxisArms, 0.8f * side.Sign, 1));
        }
        else if (isReaching)
        {
            // Letting go while off balance leaves the arm limp, since posing it would stiffen one
            // arm of a fallen body.
            if (balanced) SetDrives(PoseOn, side.UpperArm, side.LowerArm, BodyPart.Body);
            else SetDrives(DriveOff, side.UpperArm, side.LowerArm);
            (isReaching, ResetPose) = (false, true);
        }
    }

    /// <summary>A reaching arm keeps its drive through a fall and through getting up.</summary>
    private void SetIdleArms(AngularDrive drive)
    {
        if (!reachRightAxisUsed) SetDrives(drive, BodyPart.UpperRightArm, BodyPart.LowerRightArm);
        if (!reachLeftAxisUsed) SetDrives(drive, BodyPart.UpperLeftArm, BodyPart.LowerLeftArm);
    }
}
