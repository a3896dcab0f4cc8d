using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Kestrom.Engine.Physics;

/// <summary>
/// Joins a part of an <see cref="Articulation"/> to another by a ball socket, with optional limits and with spring drives about X
/// and about YZ. At the identity target the two parts are turned alike.
/// </summary>
public sealed partial class DriveJoint : Component
{
    private Hook? hook;
    private bool hasSocket;
    private float scale;

    /// <summary>The part that it hangs on. Without one its position is free, and its target is a rotation in the world.</summary>
    public RigidBody? ConnectedBody { get; init; }

    /// <summary>The pivot, in this part's space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>The pivot, in the connected part's space.</summary>
    public Vector3 ConnectedAnchor { get; init; }

    /// <summary>The axes of its target, drives and limits, in the space of either part.</summary>
    public Quaternion Axes { get; init; } = Quaternion.Identity;

    /// <summary>How far it may turn; null for no limit.</summary>
    public AngularLimits? Limits { get; init; }

    /// <summary>The spring about its x axis.</summary>
    public AngularDrive XDrive { get; set; }

    /// <summary>The spring about its y and z axes.</summary>
    public AngularDrive YZDrive { get; set; }

    /// <summary>Reads back as written, at any length. The part is driven to its <em>inverse</em>.</summary>
    public Quaternion TargetRotation { get; set; } = Quaternion.Identity;

    /// <summary>How far the socket has come apart, measured at scale 1.</summary>
    public float Gap => hook is null || !hasSocket
        ? 0
        : Vector3.Distance(ToWorld(hook.Body1, ConnectedAnchor), ToWorld(hook.Body2, Anchor)) / scale;

    /// <summary>Sets both springs.</summary>
    public void SetDrives(AngularDrive drive) => XDrive = YZDrive = drive;

    /// <summary>Sets the target that turns the part by the given rotation, in the connected part's space.</summary>
    public void TurnTo(Quaternion pose) => TargetRotation = Quaternion.Conjugate(Quaternion.Conjugate(Axes) * pose * Axes);

    internal void Connect(float size)
    {
        SolverBody child = Owner.Get<RigidBody>().Solver;
        (scale, hasSocket) = (size, ConnectedBody is not null);
        socketImpulse = driveImpulse = limitImpulse = Vector3.Zero;
        hook = child.World.CreateConstraint<Hook>(ConnectedBody?.Solver ?? child.World.NullBody, child);
        hook.Data.Joint = new GCHandle<DriveJoint>(this);
    }

    /// <summary>Call before removing either body: the handle lives in the constraint's memory.</summary>
    internal void Disconnect()
    {
        hook?.Data.Joint.Dispose();
        hook?.Body2.World.Remove(hook);
        hook = null;
    }

    private Vector3 ToWorld(SolverBody body, Vector3 anchor) =>
        (Vector3)body.Position + Vector3.Transform(anchor * scale, body.Orientation);

    /// <summary>Jitter2's 32-byte constraint header, then the way back to the joint, whose state outgrows a slot.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct Slot
    {
        [FieldOffset(32)]
        public GCHandle<DriveJoint> Joint;
    }

    private sealed unsafe class Hook : Constraint<Slot>
    {
        private static readonly uint Dispatch = RegisterSmallConstraint(&Prepare, &Iterate);

        protected override void Create()
        {
            DispatchId = Dispatch;
            base.Create();
        }

        private static void Prepare(ref SmallConstraintData data, in TimeStep time) =>
            JointOf(ref data).Prepare(ref data.Body1.Data, ref data.Body2.Data, time);

        private static void Iterate(ref SmallConstraintData data, in TimeStep time) =>
            JointOf(ref data).Iterate(ref data.Body1.Data, ref data.Body2.Data);

        private static DriveJoint JointOf(ref SmallConstraintData data) => Unsafe.As<SmallConstraintData, Slot>(ref data).Joint.Target;
    }
}
