namespace Kestrom.Game.Fighters;

/// <summary>A tower that throws real bodies. The towers of a base are of this kind, and are armed by its castle level.</summary>
public sealed class CastleCabinPhysic : CastleTower
{
    private const float AimHeight = 0.5f;

    public required Template prefabArrow;
    public float speedAttack = 0.5f;

    protected override float SecondsBetweenShots => speedAttack;

    protected override void Shoot(SceneObject target)
    {
        var shot = Pool.Take(prefabArrow, arrowSpawner.Position, arrowSpawner.Rotation).Get<ArrowCabinPhysic>();
        shot.TimeToFly = timeToFly;
        shot.Target = target;
        shot.Damage = Damage;
        shot.body.Launch(Utils.GetVelocityByTime(arrowSpawner.Position, target.Position + Vector3.UnitY * AimHeight, timeToFly));
        Mixer.Play(MyConfigs.Sound_Fx_Shoot);
    }
}
