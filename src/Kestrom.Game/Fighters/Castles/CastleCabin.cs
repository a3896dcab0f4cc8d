/*
 * Each shot is taken from the pool at the spawner and given its flight time before Launch, which
 * uses that time to set up the arc.
 */
namespace Kestrom.Game.Fighters;

/// <summary>A tower that lobs its arrows along a fixed arc.</summary>
public sealed class CastleCabin : CastleTower
{
    public required Template arrow;
    public float timeToFight = 1.5f;

    protected override float SecondsBetweenShots => timeToFight;

    protected override void Shoot(SceneObject target)
    {
        var shot = Pool.Take(arrow, arrowSpawner.Position, arrowSpawner.Rotation).Get<CabinArrowJump>();
        shot.TimeToFly = timeToFly;
        shot.Damage = Damage;
        shot.Launch(target);
    }
}
