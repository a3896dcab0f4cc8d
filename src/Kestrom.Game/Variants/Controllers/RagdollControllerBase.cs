/*
 * Adds walking axes, a target and a unit to the free ragdoll, and finds the grabbing hands while
 * the parts are wired.
 */
namespace Kestrom.Game.Variants;

/// <summary>The data of the force-driven controllers.</summary>
public abstract class RagdollControllerBase : FreeRagdoll
{
    public HandContactUseForce? GrabRight, GrabLeft;
    public SceneObject? targetAI;
    public float axisForwardBackward, axisLeftRight;

    public Character? CurrentCharacter { get; set; }

    public float AxisForwardBackward { get => axisForwardBackward; set => axisForwardBackward = value; }

    public float AxisLeftRight { get => axisLeftRight; set => axisLeftRight = value; }

    public override void WireParts()
    {
        // RightHand and LeftHand must be set by the time the next statement reads their owners.
        base.WireParts();
        (GrabRight, GrabLeft) = (RightHand.Owner.Find<HandContactUseForce>(), LeftHand.Owner.Find<HandContactUseForce>());
    }
}
