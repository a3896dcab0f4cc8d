/*
 * Makes the legs step in turn. ObeyMovementAxis and PredictStep set the walk flags, from the axis
 * or from a centre of mass that has left the feet behind. Walking reads them, chooses the first
 * foot and lets timers pass the lift from one leg to the other. A lifted leg's joint targets build
 * up call by call; a lowered leg's targets ease back to the rest pose.
 */
using static Kestrom.Game.Fighters.BodyPart;

namespace Kestrom.Game.Fighters;

// The walking cycle. Ahead and behind are measured along world z, whichever way the body faces.
public abstract partial class ActiveRagdoll
{
    public float StepDuration = 0.2f, StepHeight = 1.7f, FeetMountForce = 25;
    public float Step_R_timer, Step_L_timer;
    public bool WalkForward, WalkBackward, StepRight, StepLeft;

    /// <summary>The first foot of the current walk has been chosen.</summary>
    public bool Alert_Leg_Right, Alert_Leg_Left;

    /// <summary>The walk was asked for, so step prediction does not end it.</summary>
    public bool isKeyDown, moveAxisUsed;

    protected bool IsWalking => WalkForward || WalkBackward;

    protected virtual bool CanStepBackward => false;

    /// <summary>Starts a walk on a positive axis and ends it on 0. Returns whether it has just ended.</summary>
    protected bool ObeyMovementAxis(float axis)
    {
        // moveAxisUsed makes a held axis count once: the first 1 starts the walk, further 1s do
        // nothing, and 0 ends it. A negative axis does neither.
        bool starts = axis > 0 && !WalkForward && !moveAxisUsed, ends = axis == 0 && IsWalking && moveAxisUsed;
        if (starts || ends)
        {
            WalkForward = isKeyDown = moveAxisUsed = starts;
            WalkBackward = false;
            if (isRagdoll)
            {
                // A limp body has its leg drives off, so they are switched on for the walk and off
                // after it.
                SetDrives(starts ? PoseOn : DriveOff, Legs);
            }
        }

        return ends;
    }

    protected virtual void Walking()
    {
        if (inAir)
        {
            return;
        }

        // Positive when the right foot is further along z.
        float rightLead = BodyOf(RightFoot).Position.Z - BodyOf(LeftFoot).Position.Z;
        if (WalkForward)
        {
            ChooseFirstFoot(rightLead);
        }

        if (WalkBackward)
        {
            // Negated so that the foot at the rear of the movement steps first: a lead of -0.2
            // lifts the right foot going forward, but the left going backward.
            ChooseFirstFoot(-rightLead);
        }

        if (StepRight)
        {
            StepRightUp();
            TimeStep(ref Step_R_timer, ref StepRight, ref StepLeft);
        }
        else
        {
            StepRightDown();
        }

        // A right step that has just timed out sets StepLeft, so the left leg lifts in this same
        // pass; the opposite change waits for the next one.
        if (StepLeft)
        {
            StepLeftUp();
            TimeStep(ref Step_L_timer, ref StepLeft, ref StepRight);
        }
        else
        {
            StepLeftDown();
        }
    }

    protected virtual void StepRightUp() => LiftLeg(BodySide.Right);

    protected virtual void StepLeftUp() => LiftLeg(BodySide.Left);

    protected virtual void StepRightDown() => LowerLeg(BodySide.Right);

    protected virtual void StepLeftDown() => LowerLeg(BodySide.Left);

    protected virtual void LiftLeg(BodySide side)
    {
        PressDown(side.Foot);
        SwingLeg(side);
    }

    /// <summary>Adds to the leg targets, so a leg swings further for as long as its foot is lifted.</summary>
    protected void SwingLeg(BodySide side)
    {
        // With StepHeight 1.7, each call adds 0.153 to the upper leg, -0.306 to the lower leg and
        // -0.102 to the other upper leg.
        if (WalkForward)
        {
            Swing(side.UpperLeg, 0.09f);
            Swing(side.LowerLeg, -0.09f * 2);
            Swing(side.Other.UpperLeg, -0.12f * 0.5f);
        }

        if (WalkBackward)
        {
            Swing(side.LowerLeg, -0.07f * 2);
            Swing(side.Other.UpperLeg, 0.02f * 0.5f);
        }
    }

    protected void RelaxLeg(BodySide side)
    {
        // The rates differ slightly between the sides, and the lower legs return about twice as
        // fast as the upper ones.
        Relax(side.UpperLeg, side.IsRight ? UpperRightLegTarget : UpperLeftLegTarget, rate: side.IsRight ? 8 : 7);
        Relax(side.LowerLeg, side.IsRight ? LowerRightLegTarget : LowerLeftLegTarget, rate: side.IsRight ? 17 : 18);
    }

    private void PredictStep()
    {
        if (!IsWalking)
        {
            ClearWalkingCycle();
        }

        float centre = CenterOfMassPoint.Z, right = BodyOf(RightFoot).Position.Z, left = BodyOf(LeftFoot).Position.Z;
        // With feet at z 1 and 2, a centre at 2.5 starts a forward walk, and one at 1.5 ends it
        // unless isKeyDown holds it. Backward also needs CanStepBackward to begin.
        WalkBackward = (CanStepBackward && centre < MathF.Min(right, left)) || (WalkBackward && isKeyDown);
        WalkForward = centre > MathF.Max(right, left) || (WalkForward && isKeyDown);
    }

    private void ClearWalkingCycle()
    {
        StepRight = StepLeft = Alert_Leg_Right = Alert_Leg_Left = false;
        Step_R_timer = Step_L_timer = 0;
    }

    private void ChooseFirstFoot(float rightLead)
    {
        // Both alert flags are set with either foot, so no new choice is made until
        // ClearWalkingCycle. Feet exactly level choose neither.
        if (rightLead < 0 && !StepLeft && !Alert_Leg_Right)
        {
            StepRight = Alert_Leg_Right = Alert_Leg_Left = true;
        }
        else if (rightLead > 0 && !StepRight && !Alert_Leg_Left)
        {
            StepLeft = Alert_Leg_Right = Alert_Leg_Left = true;
        }
    }

    private void TimeStep(ref float seconds, ref bool lifted, ref bool otherLifted)
    {
        seconds += Time.FixedDelta;
        if (seconds > StepDuration)
        {
            (seconds, lifted) = (0, false);
            // The other foot takes over only while the walk lasts; otherwise both stay down.
            otherLifted |= IsWalking;
        }
    }

    private void LowerLeg(BodySide side)
    {
        RelaxLeg(side);
        // Both feet are pressed whichever leg is lowered, so with both legs down each foot gets
        // two impulses per fixed step.
        PressDown(RightFoot);
        PressDown(LeftFoot);
    }

    private void Swing(BodyPart part, float amount) => SetTarget(part, SetQuaternionX(JointOf(part), amount * StepHeight));

    private void Relax(BodyPart part, Quaternion rest, float rate) =>
        SetTarget(part, Quaternion.Lerp(TargetOf(part), rest, MathF.Min(rate * Time.FixedDelta, 1)));

    private void PressDown(BodyPart foot) => BodyOf(foot).AddImpulse(-Vector3.UnitY * (FeetMountForce * Time.FixedDelta));
}
