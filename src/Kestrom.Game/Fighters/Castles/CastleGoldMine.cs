namespace Kestrom.Game.Fighters;

/// <summary>A gold mine of the arena, which the winners plunder. It brings its own effects and makes no sound.</summary>
public sealed class CastleGoldMine : Castle
{
    public required ParticleEffect effectDestroy;
    public required ParticleEffect effectHit;

    public override void PlayEffectCastleDestroy() => effectDestroy.Replay();

    public override void PlayEffectCastleHit()
    {
        Shake();
        effectHit.Replay();
    }
}
