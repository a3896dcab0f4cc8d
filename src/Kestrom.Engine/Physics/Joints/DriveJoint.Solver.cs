using Jitter2;
using Jitter2.Dynamics;

namespace Kestrom.Engine.Physics;

// The socket and the three angular rows are solved as one block: the socket is eliminated first, so drives and
// limits see the inertia of the parts pivoting about the anchor. Angular rows are in the child's joint axes.
public sealed partial class DriveJoint
{
    /// <summary>Share of a socket or limit error removed per step.</summary>
    private const float Correction = 0.5f;

    /// <summary>A stiff drive chases a distant target at this rate (rad/s) instead of snapping in one step.</summary>
    private const float MaxChaseSpeed = 10;

    /// <summary>The chase limit never holds a spring below this torque, so weak springs stay linear.</summary>
    private const float MinChaseTorque = 100;

    private Vector3 parentArm, childArm, socketBias, socketImpulse;
    private Vector3 driveBias, softness, maxImpulse, driveImpulse;
    private Vector3 minSpin, maxSpin, limitMass, limitImpulse;
    private Matrix3 axes, toAxes, parentInertia, childInertia;
    private Matrix3 socketMass, spinPerPush, pushPerTorque, spinPerTorque, driveMass;

    private void Prepare(ref RigidBodyData parent, ref RigidBodyData child, in TimeStep time)
    {
        Quaternion childFrame = (Quaternion)child.Orientation * Axes;
        Quaternion relative = Quaternion.Conjugate((Quaternion)parent.Orientation * Axes) * childFrame;
        axes = Matrix3.From(childFrame);
        toAxes = axes.Transposed();
        parentInertia = Matrix3.From(parent.InverseInertiaWorld);
        childInertia = Matrix3.From(child.InverseInertiaWorld);
        spinPerTorque = toAxes * (parentInertia + childInertia) * axes;

        if (hasSocket)
        {
            PrepareSocket(parent, child, time);
        }

        Vector3 error = RotationVector(TargetRotation * relative);
        if (Limits is { } limits)
        {
            error = PrepareLimits(limits, RotationVector(relative), error, time);
        }

        PrepareDrives(error, time);

        Apply(ref parent, ref child, socketImpulse, driveImpulse + limitImpulse);
    }

    private void PrepareSocket(in RigidBodyData parent, in RigidBodyData child, in TimeStep time)
    {
        parentArm = Vector3.Transform(ConnectedAnchor * scale, parent.Orientation);
        childArm = Vector3.Transform(Anchor * scale, child.Orientation);
        Vector3 gap = (Vector3)child.Position + childArm - (Vector3)parent.Position - parentArm;
        socketBias = gap * (Correction * time.InverseStepDt);

        Matrix3 parentCross = Matrix3.Cross(parentArm), childCross = Matrix3.Cross(childArm);
        Matrix3 parentSpin = parentInertia * parentCross, childSpin = childInertia * childCross;
        var linear = Matrix3.Diagonal(parent.InverseMassVector + child.InverseMassVector);
        socketMass = (linear - parentCross * parentSpin - childCross * childSpin).SymmetricInverse();
        spinPerPush = toAxes * (parentSpin + childSpin);
        pushPerTorque = socketMass * spinPerPush.Transposed();
        spinPerTorque -= spinPerPush * pushPerTorque;
    }

    /// <summary>Bounds the spin so no limit is crossed; returns the drive error with the target held inside them.</summary>
    private Vector3 PrepareLimits(AngularLimits limits, Vector3 angles, Vector3 error, in TimeStep time)
    {
        Vector3 below = limits.Low - angles, above = limits.High - angles;
        minSpin = Vector3.MinNative(below, below * Correction) * time.InverseStepDt;
        maxSpin = Vector3.MaxNative(above, above * Correction) * time.InverseStepDt;
        limitMass = Vector3.One / new Vector3(spinPerTorque.X.X, spinPerTorque.Y.Y, spinPerTorque.Z.Z);
        return Vector3.ClampNative(error, -above, -below);
    }

    // An implicit spring, torque = -k (error + spin * step) - c * spin, is stable with no damper. Looking ahead a
    // whole step rather than a substep keeps its feel independent of the substep count.
    private void PrepareDrives(Vector3 error, in TimeStep time)
    {
        Vector3 spring = new(XDrive.Spring, YZDrive.Spring, YZDrive.Spring);
        Vector3 damper = new(XDrive.Damper, YZDrive.Damper, YZDrive.Damper);
        Vector3 damping = Vector3.MaxNative(spring * time.StepDt + damper, new(1e-5f));

        float stiffest = MathF.Max(XDrive.Spring, YZDrive.Spring);
        error = error.ClampLength(MathF.Max(MaxChaseSpeed * time.StepDt, MinChaseTorque / stiffest));

        driveBias = error * spring / damping;
        softness = Vector3.One / (damping * time.SubstepDt);
        maxImpulse = new Vector3(XDrive.MaxForce, YZDrive.MaxForce, YZDrive.MaxForce) * time.SubstepDt;
        driveMass = (spinPerTorque + Matrix3.Diagonal(softness)).SymmetricInverse();
    }

    private void Iterate(ref RigidBodyData parent, ref RigidBodyData child)
    {
        Vector3 parentSpin = parent.AngularVelocity, childSpin = child.AngularVelocity;
        Vector3 slip = (Vector3)child.Velocity + Vector3.Cross(childSpin, childArm)
            - (Vector3)parent.Velocity - Vector3.Cross(parentSpin, parentArm);
        Vector3 push = -(socketMass * (slip + socketBias));
        Vector3 spin = toAxes * (childSpin - parentSpin) + spinPerPush * push;

        Vector3 drive = driveImpulse - driveMass * (spin + driveBias + softness * driveImpulse);
        drive = Vector3.ClampNative(drive, -maxImpulse, maxImpulse);
        Vector3 torque = drive - driveImpulse;
        driveImpulse = drive;

        if (Limits.HasValue)
        {
            Vector3 freeSpin = spin + spinPerTorque * torque - limitImpulse / limitMass;
            Vector3 limit = (Vector3.ClampNative(freeSpin, minSpin, maxSpin) - freeSpin) * limitMass;
            torque += limit - limitImpulse;
            limitImpulse = limit;
        }

        push -= pushPerTorque * torque;
        socketImpulse += push;
        Apply(ref parent, ref child, push, torque);
    }

    private void Apply(ref RigidBodyData parent, ref RigidBodyData child, Vector3 push, Vector3 localTorque)
    {
        Vector3 torque = axes * localTorque;
        child.Velocity = (Vector3)child.Velocity + push * (Vector3)child.InverseMassVector;
        child.AngularVelocity = (Vector3)child.AngularVelocity + childInertia * (torque + Vector3.Cross(childArm, push));
        if (!hasSocket)
        {
            return;
        }

        parent.Velocity = (Vector3)parent.Velocity - push * (Vector3)parent.InverseMassVector;
        parent.AngularVelocity = (Vector3)parent.AngularVelocity - parentInertia * (torque + Vector3.Cross(parentArm, push));
    }

    /// <summary>Axis times angle, the short way round. The quaternion's length cancels out.</summary>
    private static Vector3 RotationVector(Quaternion q)
    {
        Vector3 axis = new(q.X, q.Y, q.Z);
        float sine = axis.Length();
        return sine < 1e-9f ? Vector3.Zero : axis * float.CopySign(2 * MathF.Atan2(sine, MathF.Abs(q.W)) / sine, q.W);
    }
}
