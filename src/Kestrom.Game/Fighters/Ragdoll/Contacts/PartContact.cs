namespace Kestrom.Game.Fighters;

/// <summary>A component on a part of a ragdoll. Unless the template names the body, it is the nearest one above.</summary>
public abstract class PartContact<TRagdoll> : Component
    where TRagdoll : ActiveRagdoll
{
    public TRagdoll RagdollOwner = null!;

    protected override void OnCreated() => RagdollOwner ??= Owner.FindInParents<TRagdoll>()!;
}

/// <summary>A battle body's hand, which grabs nothing.</summary>
public sealed class RagdollHandContact : PartContact<RagdollBase>
{
    public bool Left, hasJoint;
}

/// <summary>A battle body's part, which no impact knocks out.</summary>
public sealed class RagdollImpactContact : PartContact<RagdollBase>;
