namespace Kestrom.Game.Variants;

/// <summary>Holds on to what this hand touches, for as long as its reach axis is held.</summary>
public abstract class GrabbingHand<TRagdoll> : PartContact<TRagdoll>, IContactListener
    where TRagdoll : FreeRagdoll
{
    public const string GrabbableTag = "CanBeGrabbed";

    public bool Left, hasJoint;

    private FixedJoint? grip;

    private bool IsReaching => Axes.ReadRaw(Left ? RagdollOwner.reachLeft : RagdollOwner.reachRight) != 0;

    public void OnContactBegan(Contact contact)
    {
        bool isPunching = Left ? RagdollOwner.punchingLeft : RagdollOwner.punchingRight;
        if (!RagdollOwner.useControls || hasJoint || isPunching || !IsReaching) return;
        if (contact.Other.Tag != GrabbableTag || contact.Other.Layer == Physics.Layers.Find(RagdollOwner.thisPlayerLayer)) return;

        hasJoint = true;
        grip = Owner.Attach(new FixedJoint { ConnectedBody = contact.OtherBody });
    }

    protected override void OnFrame()
    {
        if (!RagdollOwner.useControls || !hasJoint) return;
        if (grip.Exists() && !IsReaching) grip.BreakForce = 0;
        hasJoint = grip.Exists() && IsReaching;
    }
}

/// <summary>A hand of a force-driven body.</summary>
public sealed class HandContactUseForce : GrabbingHand<RagdollControllerUseForce>;

/// <summary>A hand of the standalone body.</summary>
public sealed class HandContactnew : GrabbingHand<RagdollControllerNew>;
