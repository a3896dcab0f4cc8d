/*
 * Turns a moment in the attack animation into a flying arrow. OnStarted hands ShootArrow to the
 * animation component as its callback. ShootArrow chooses between the unit's current target and
 * its castle, and Loose takes an arrow from the pool, fills it in and launches it.
 */
namespace Kestrom.Game.Fighters;

/// <summary>Makes a hero ranged: it looses an arrow whenever its attack animation says so.</summary>
public sealed class SkillArcherCleaveComponent : Component
{
    private const float UnitRange = 15;
    private const float CastleRange = 20;

    public ETypeGun typeAudio = ETypeGun.GUN;
    public bool isCleaver;
    public Template arrow;
    public SceneObject? arrowSpawner;
    public SceneObject? newArrow;
    public float timeToFly = Flight.DefaultSeconds;
    public Animator? animator;
    public EndAnimationComponent? endComponent;

    private string ShotSound => typeAudio switch
    {
        ETypeGun.ARCHER => MyConfigs.Sound_Fx_Shoot_Arrow,
        ETypeGun.MAGICIAN => MyConfigs.Sound_Fx_Shoot_Magician,
        _ => MyConfigs.Sound_Fx_Shoot,
    };

    public void ShootArrow()
    {
        if (!arrowSpawner.Exists() || arrow.IsEmpty) return;
        var unit = Owner.Get<CharacterBase>();
        // An existing target rules out the castle, even when it is beyond UnitRange and no arrow
        // flies.
        if (unit.currentTarget.Exists())
        {
            Vector3 aim = unit.currentTarget.Position;
            if (Utils.Distance(Owner.Position, aim) <= UnitRange)
                Loose(unit, arrowSpawner, aim, unit.currentTarget.Find<CharacterBase>(), null);
        }
        else if (unit.ChosenCastle is { } building && Utils.Distance(Owner.Position, unit.castleAttackPosition) <= CastleRange)
        {
            // A building height of 4 and an archer at y 1 lift the aim 5 above the attack point.
            Loose(unit, arrowSpawner, unit.castleAttackPosition + Vector3.UnitY * (building.height + Owner.Position.Y), null, building);
        }

        // Heard even when the range check held the arrow back.
        Mixer.Play(ShotSound);
    }

    protected override void OnStarted()
    {
        animator = Owner.FindInChildren<Animator>(includeInactive: true);
        endComponent = EndAnimationComponent.Of(Owner);
        if (endComponent.Exists()) endComponent.CallBackShootAnimation = ShootArrow;
    }

    private void Loose(CharacterBase unit, SceneObject from, Vector3 aim, CharacterBase? target, Castle? building)
    {
        newArrow = Pool.Take(arrow, from.Position, from.Rotation);
        var shot = newArrow.Get<HeroArrow>();
        shot.ArcherTag = Owner.Tag;
        shot.TimeToFly = timeToFly;
        // Both are written, null or not, because a pooled arrow can still hold those of its last
        // shot.
        shot.Target = target;
        shot.TargetCastle = building;
        shot.Damage = unit.damage;
        shot.IsCleaver = isCleaver;
        // The arrow's timer and its velocity must share timeToFly, so that the timed strike
        // matches the arrival.
        shot.body.Launch(Utils.GetVelocityByTime(from.Position, aim, timeToFly));
    }
}
