namespace Kestrom.Game.Core;

/// <summary>Destroys its object after a while.</summary>
public sealed class DeleteParticles : Component
{
    public float lifetime = 1;

    protected override void OnStarted() => Owner.Destroy(lifetime);
}
