/*
 * Decides each frame whether the body stands or is limp. KeepBalance predicts a step, tests for
 * ground under the root and then measures the centre of mass, so the prediction works with the
 * centre from the frame before. The balanced flag is the verdict and isRagdoll the state of the
 * drives; TestBalance brings the second into line with the first.
 */
using static Kestrom.Game.Fighters.BodyPart;

namespace Kestrom.Game.Fighters;

// Standing, going limp and standing up again.
public abstract partial class ActiveRagdoll
{
    private const float GetUpBelowSpeed = 1;

    private static readonly LayerMask GroundMask = LayerMask.Of(Layers.Ground);

    public bool autoGetUpWhenPossible = true, useStepPrediction = true;

    /// <summary>How far below the root the ground may be, at scale 1.</summary>
    public float balanceHeight = 2.5f;

    public bool balanced = true, isRagdoll, GettingUp;
    public bool reachLeftAxisUsed, reachRightAxisUsed;
    public Vector3 CenterOfMassPoint;

    public float BalanceRayLength => balanceHeight * Skeleton.Scale;

    public virtual void ActivateRagdoll()
    {
        (balanced, isRagdoll) = (false, true);
        // The torso and arm drives are left as they are.
        SetDrives(DriveOff, Root, Head);
        SetDrives(DriveOff, Legs);
    }

    public virtual void DeactivateRagdoll()
    {
        (balanced, isRagdoll, ResetPose) = (true, false, true);
        SetDrives(BalanceOn, Root);
        SetDrives(PoseOn, Head);
        SetDrives(PoseOn, Legs);
    }

    /// <summary>The part of a frame that all controllers share.</summary>
    protected void KeepBalance()
    {
        if (balanced && useStepPrediction)
        {
            PredictStep();
        }

        if (!useStepPrediction && !IsWalking)
        {
            ClearWalkingCycle();
        }

        TestBalance();
        FindCentreOfMass();
    }

    private void TestBalance()
    {
        RigidBody root = BodyOf(Root);
        // The ray follows the root's own down direction, so a body lying on its side can miss the
        // ground beneath it. At scale 2 the default reach is 2.5 * 2 = 5.
        if (!Physics.Raycast(root.Position, -root.Up, BalanceRayLength, GroundMask, out _))
        {
            balanced = false;
        }
        else if (!balanced && autoGetUpWhenPossible && !inAir && !isJumping && !reachRightAxisUsed && !reachLeftAxisUsed)
        {
            // Ground alone is not enough to get up: the root must also move slower than 1.
            balanced = root.Velocity.Length() < GetUpBelowSpeed;
        }

        // Acts only when flag and state differ, so the drives are not set again every frame.
        if (balanced && isRagdoll)
        {
            DeactivateRagdoll();
        }
        else if (!balanced && !isRagdoll)
        {
            ActivateRagdoll();
        }
    }

    private void FindCentreOfMass()
    {
        // XYZ sums position times mass and W sums mass. Masses 1 at y 0 and 3 at y 4 give 12 / 4 =
        // 3. The loop stops at LeftFoot, which leaves the hands out.
        Vector4 weighted = default;
        for (BodyPart part = Root; part <= LeftFoot; part++)
        {
            RigidBody body = BodyOf(part);
            weighted += new Vector4(body.Position, 1) * body.Mass;
        }

        COMP.Position = CenterOfMassPoint = weighted.AsVector3() / weighted.W;
    }
}
