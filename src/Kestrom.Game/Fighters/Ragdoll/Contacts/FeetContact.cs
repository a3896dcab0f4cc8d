namespace Kestrom.Game.Fighters;

/// <summary>Tells a body that it has landed when this foot meets the ground.</summary>
public abstract class FeetContact<TRagdoll> : PartContact<TRagdoll>, IContactListener
    where TRagdoll : ActiveRagdoll
{
    public void OnContactBegan(Contact contact)
    {
        if (RagdollOwner is { inAir: true, isJumping: false } && contact.Other.Layer == Layers.Ground)
        {
            RagdollOwner.PlayerLanded();
        }
    }
}

/// <summary>A battle body's foot.</summary>
public sealed class RagdollFeetContact : FeetContact<RagdollBase>;
