using static Kestrom.Game.Fighters.BodyPart;

namespace Kestrom.Game.Fighters;

// Punches and jumps.
public abstract partial class ActiveRagdoll
{
    protected const float PunchPhaseSeconds = 0.3f;

    private const float JumpSeconds = 0.2f;

    public float punchForce = 15, jumpForce = 18;

    /// <summary>Seconds of the current jump.</summary>
    public float timer;

    public bool jumpAxisUsed, jumping, isJumping, inAir;

    /// <summary>Only the first call in a body's life stands it up or starts a jump; later ones carry that jump on.</summary>
    public virtual void PlayerGetUpJumping() => GetUpOrJump(isRequested: true);

    public virtual void PlayerLanded()
    {
        if (inAir && !isJumping && !jumping)
        {
            (ResetPose, inAir) = (true, false);
        }
    }

    /// <summary>Acts on a request that was not there at the last call, then advances a jump by one step.</summary>
    protected void GetUpOrJump(bool isRequested)
    {
        if (isRequested && !jumpAxisUsed)
        {
            jumping |= balanced && !inAir;
            if (!balanced)
            {
                DeactivateRagdoll();
            }
        }

        jumpAxisUsed = isRequested;
        if (jumping)
        {
            isJumping = true;
            RigidBody root = BodyOf(Root);
            root.Velocity = root.Velocity with { Y = root.Up.Y * jumpForce };
        }

        if (isJumping && (timer += Time.FixedDelta) > JumpSeconds)
        {
            (jumping, isJumping, inAir, timer) = (false, false, true, 0);
        }
    }

    protected void StartPunch(BodySide side, Action next) => StartRoutine(Punch(side, next), side.IsRight ? "IEPunchRight" : "IEPunchLeft");

    /// <summary>Takes the wind-up pose of a punch, or its strike pose.</summary>
    protected void PosePunch(BodySide side, bool isPullBack)
    {
        float sign = side.Sign;
        SetTarget(Body, new(-0.15f, (isPullBack ? -0.15f : 0.15f) * sign, 0, 1));
        SetTarget(side.UpperArm, isPullBack ? new(-0.62f * sign, -0.51f, 0.02f, 1) : new(0.74f * sign, 0.04f, 0, 1));
        SetTarget(side.LowerArm, isPullBack ? new(1.31f * sign, 0.5f, -0.5f * sign, 1) : new(0.2f * sign, 0, 0, 1));
    }

    /// <summary>Throws a hand and the torso forward.</summary>
    protected void Lunge(BodySide side)
    {
        Vector3 impulse = BodyOf(Root).Forward * punchForce;
        BodyOf(side.Hand).AddImpulse(impulse);
        BodyOf(Body).AddImpulse(impulse);
    }

    private IEnumerator<Wait> Punch(BodySide side, Action next)
    {
        PosePunch(side, isPullBack: true);
        yield return Wait.Seconds(PunchPhaseSeconds);

        PosePunch(side, isPullBack: false);
        Lunge(side);
        yield return Wait.Seconds(PunchPhaseSeconds);

        RestArm(side);
        next();
    }
}
