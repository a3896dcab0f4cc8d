namespace Kestrom.Game.Variants;

/// <summary>A ragdoll that moves by the velocity of its root. Here <c>canPunch</c> marks punching under way, and starts set.</summary>
public class RagdollControllerUseForce : RagdollControllerBase
{
    protected override float LimpSpring => 50;

    /// <summary>The turn from one object's forward axis to another's, from 0 to 360 degrees.</summary>
    public static float Angle(SceneObject from, SceneObject to, bool isClockwise)
    {
        Vector3 a = from.Forward, b = to.Forward;
        float lengths = a.Length() * b.Length();

        // Rounding can put the cosine of two equal headings just above 1.
        float angle = lengths >= 1e-15f ? float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1))) : 0;
        return a.Z * b.X - a.X * b.Z >= 0 == isClockwise ? 360 - angle : angle;
    }

    public virtual void StartMove() => AxisForwardBackward = 1;

    public virtual void StopMove() => AxisForwardBackward = 0;

    public virtual void PlayerPunch()
    {
        if (canPunch) return;
        canPunch = true;
        MakeArmStrong();
        Fight();
    }

    public virtual void PunchRightNow()
    {
        if (canPunch) StartPunch(BodySide.Right, PunchLeftNow);
    }

    public virtual void PunchLeftNow()
    {
        if (canPunch) StartPunch(BodySide.Left, PunchRightNow);
    }

    public virtual void StopPunch()
    {
        canPunch = false;
        MakeArmWeak();
    }

    public bool CheckPunch() => canPunch;

    /// <summary>Begins the chain of strikes.</summary>
    protected virtual void Fight() => PunchRightNow();

    protected override void OnFrame()
    {
        if (useControls && !inAir) PlayerMovement();
        KeepBalance();
    }

    protected override void OnFixedStep()
    {
        Walking();
        if (useControls) TurnAndResetPose(AxisLeftRight);
        Skeleton.Follow(targetAI);
    }

    protected virtual void PlayerMovement()
    {
        if (AxisForwardBackward != 0)
        {
            RigidBody root = BodyOf(BodyPart.Root);
            root.Velocity = (root.Forward * AxisForwardBackward * moveSpeed) with { Y = root.Velocity.Y };
            if (targetAI.Exists()) Face(targetAI.Find<RigidBody>()?.Rotation ?? targetAI.Rotation);
        }

        ObeyMovementAxis(AxisForwardBackward);
    }
}
