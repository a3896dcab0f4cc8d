/*
 * Runs a battle unit's ragdoll on two clocks. Each frame it turns the movement axis into a walk,
 * unless airborne, and checks balance; each fixed step it moves the legs, follows targetAI and
 * turns to its heading. StartMove and StopMove only set the axis, which the next frame acts on.
 * Punches alternate between right and left, each starting the other when it ends, until StopPunch
 * clears isPunching.
 */
namespace Kestrom.Game.Fighters;

/// <summary>The body that draws a battle unit. It decides nothing: it follows its steering target and keeps itself on its feet.</summary>
public partial class RagdollBase : ActiveRagdoll
{
    private const float LimpSpring = 20;
    private const float RestLean = 0.03f;
    private const float StepTwist = 0.3f;

    public SceneObject? targetAI;
    public float axisForwardBackward, axisLeftRight;
    public bool isPunching;
    public StartHandBase? startHandBase;

    public CharacterBase? CurrentCharacter { get; set; }

    protected float AxisForwardBackward { get => axisForwardBackward; set => axisForwardBackward = value; }

    protected float AxisLeftRight { get => axisLeftRight; set => axisLeftRight = value; }

    public virtual void StartMove() => AxisForwardBackward = 1;

    public virtual void StopMove()
    {
        AxisForwardBackward = 0;
        Body.TargetRotation = BodyTarget;
    }

    public virtual void PlayerPunch()
    {
        // A second call during a punch is ignored, or two chains of punches would run at once.
        if (!isPunching)
        {
            isPunching = true;
            MakeArmStrong();
            PunchRightNow();
        }
    }

    public virtual void PunchRightNow()
    {
        if (isPunching)
        {
            // The left punch follows after two phases of 0.3 s, and starts only if isPunching
            // still holds.
            StartPunch(BodySide.Right, PunchLeftNow);
        }
    }

    public virtual void PunchLeftNow()
    {
        if (isPunching)
        {
            StartPunch(BodySide.Left, PunchRightNow);
        }
    }

    /// <summary>The punch under way still lands.</summary>
    public virtual void StopPunch()
    {
        isPunching = false;
        MakeArmWeak();
    }

    public bool CheckPunch() => isPunching;

    protected override void OnCreated()
    {
        startHandBase = Owner.Find<StartHandBase>();
        startHandBase?.SetNormal();
        // Must come before MakeArmWeak, which applies the DriveOff that is built here.
        PlayerSetup();
        MakeArmWeak();
        CacheBodies();
    }

    protected override void OnFrame()
    {
        if (!inAir)
        {
            PlayerMovement();
        }

        KeepBalance();
    }

    protected override void OnFixedStep()
    {
        Walking();
        Skeleton.Follow(targetAI);
        if (targetAI.Exists())
        {
            Face(targetAI.Rotation);
        }
    }

    protected virtual void PlayerSetup()
    {
        BuildDrives(LimpSpring);
        // Set before StoreRestPose, so that the stored BodyTarget includes the lean.
        Body.TargetRotation = new(RestLean, 0, 0, 1);
        StoreRestPose();
    }

    protected virtual void PlayerMovement()
    {
        // True only on the call that ends a walk, when the torso has to lose the twist of the last
        // step.
        if (ObeyMovementAxis(AxisForwardBackward))
        {
            Body.TargetRotation = BodyTarget;
        }
    }

    protected override void LiftLeg(BodySide side)
    {
        base.LiftLeg(side);
        if (WalkForward)
        {
            // Y is replaced, not added to, so the twist does not grow while the leg stays lifted.
            Body.TargetRotation = Body.TargetRotation with { Y = -StepTwist * side.Sign };
        }
    }
}
