namespace Kestrom.Game.Variants;

/// <summary>Knocks a body out when this part is hit hard, and gives lesser knocks a sound.</summary>
public abstract class ImpactContact<TRagdoll> : PartContact<TRagdoll>, IContactListener
    where TRagdoll : FreeRagdoll
{
    public void OnContactBegan(Contact contact)
    {
        float speed = contact.RelativeVelocity.Length();
        if (RagdollOwner.canBeKnockoutByImpact && speed > RagdollOwner.requiredForceToBeKO)
        {
            RagdollOwner.ActivateRagdoll();
            PlayOneOf(RagdollOwner.Hits);
        }

        if (speed > RagdollOwner.ImpactForce) PlayOneOf(RagdollOwner.Impacts);
    }

    private void PlayOneOf(string[] clips)
    {
        AudioSource? voice = RagdollOwner.SoundSource;
        if (voice.Exists() && !voice.IsPlaying && clips.Length > 0) voice.Play(Rng.Pick(clips));
    }
}

/// <summary>A tender part of a force-driven body.</summary>
public sealed class ImpactContactUseForce : ImpactContact<RagdollControllerUseForce>;

/// <summary>A tender part of the standalone body.</summary>
public sealed class ImpactContactNew : ImpactContact<RagdollControllerNew>;
