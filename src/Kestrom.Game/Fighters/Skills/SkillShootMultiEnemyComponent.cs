/*
 * Picks random foes in range while the hero attacks, hurts each at once and launches a pooled
 * arrow towards where it stood. The instant hit takes Strength, a share of the hero's damage,
 * while the arrow carries the full damage.
 */
namespace Kestrom.Game.Fighters;

/// <summary>Strikes several random foes, and sends a shot after each that hurts whoever it touches.</summary>
public sealed class SkillShootMultiEnemyComponent : SkillBase
{
    private const float LaunchHeight = 2;
    private const float AimSeconds = 0.5f;
    private const float MaxShotSeconds = 4;

    public required Template arrow;
    public float minTarget = 2;
    public float maxTarget = 5;
    public float timeToFly = 0.5f;

    protected override void MakeSkillAttack()
    {
        List<CharacterBase> foes = FindFoes();
        // With no foe in range, the hero shows no effect either.
        if (foes.Count == 0) return;
        foreach (CharacterBase foe in GetRandomList(foes, minTarget, maxTarget))
        {
            foe.healthComponent.SubHealth(Strength);
            ShootAt(foe.Owner.Position);
        }

        CreateEffect(character);
    }

    protected override void CheckAttackCastle() { }

    private void ShootAt(Vector3 point)
    {
        var shot = Pool.Take(arrow, Owner.Position + Vector3.UnitY * LaunchHeight, Quaternion.Identity).Get<HeroArrow>();
        // A pooled shot can still hold the values of an earlier flight, so these are all written
        // again, the empty targets included.
        shot.ArcherTag = Owner.Tag;
        shot.TimeToFly = timeToFly;
        shot.Damage = character.damage;
        shot.IsCleaver = false;
        shot.Target = null;
        shot.TargetCastle = null;
        shot.body.Launch(Utils.GetVelocityByTime(Owner.Position, point, AimSeconds));
        Pool.Return(shot.Owner, MaxShotSeconds);
    }
}
