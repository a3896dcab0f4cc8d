namespace Kestrom.Game.Fighters;

/// <summary>For effects that a template keeps hidden until they are needed.</summary>
public static class ParticleReplay
{
    /// <summary>Shows the effect and plays it from the start.</summary>
    public static void Replay(this ParticleEffect effect)
    {
        effect.Owner.Active = true;
        effect.Play();
    }
}
