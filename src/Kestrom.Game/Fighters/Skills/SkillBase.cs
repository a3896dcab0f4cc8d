/*
 * Runs a hero's ability on a timer: OnStarted starts a routine that waits, calls RunAction and
 * repeats. By default RunAction strikes only in battle while the hero attacks, first through
 * MakeSkillAttack and then through CheckAttackCastle, so a subclass overrides the step that it
 * changes, or OnStarted to do without the timer. The character found on creation supplies the
 * damage, side and target. Foe search, random choice, effects and the making of skeletons are
 * shared from here.
 */
namespace Kestrom.Game.Fighters;

/// <summary>A hero's special ability, which acts once every <see cref="TimeToStartSkill"/> seconds.</summary>
public class SkillBase : Component
{
    protected const float EffectSeconds = 2;
    private const float SkeletonScatter = 2;
    private const float SkeletonExtraArea = 5;

    public float TimeToStartSkill = 4;
    public float RangerUseSkill = 8;

    /// <summary>The share of the hero's damage that one strike deals or one heal restores.</summary>
    public float percentDamage = 0.3f;

    public Template prefabEffect;
    public Character character = null!;
    public Animator animator = null!;

    public OneCharacterData data => character.CurrentData;

    /// <summary>
    /// Worked out at each use, so it follows the hero's present damage: a share of 0.3 and a damage
    /// of 50 give 15.
    /// </summary>
    protected float Strength => percentDamage * character.damage;

    protected bool IsStriking => Sides.AreFighting && animator.GetBool(AnimatorFlags.Attacking);

    /// <summary>A random number of different entries, within the given bounds; all of them when there are no more.</summary>
    public static List<CharacterBase> GetRandomList(List<CharacterBase> units, float minTarget, float maxTarget)
    {
        // The cast cuts off the fraction, so the + 1 gives the upper bound its fair chance: bounds
        // of 2 and 5 draw between 2 and 6, and 5.7 becomes 5.
        int count = (int)Rng.Range(minTarget, maxTarget + 1);
        // This hands back the caller's own list, not a copy.
        if (count >= units.Count) return units;

        // By position, since a search lists a unit once for each of its colliders.
        return [.. Utils.GetListIndexNotSameType(count, 0, units.Count).Select(position => units[position])];
    }

    public virtual void CreateEffect(CharacterBase item) => CreateEffect(item.Owner, true, EffectSeconds);

    public virtual void CreateEffect(SceneObject item, bool isCreateIntoParent, float timeToDestroy) =>
        Utils.CreateEffect(prefabEffect, item, Vector3.Zero, isCreateIntoParent, timeToDestroy);

    protected override void OnCreated()
    {
        animator = Owner.FindInChildren<Animator>(includeInactive: true)!;
        character = Owner.Find<Character>()!;
    }

    protected override void OnEnabled()
    {
        if (character.Exists()) character.OnPlayerDead += OnPlayerDead;
    }

    protected override void OnStarted() => StartRoutine(Cycle());

    protected override void OnDisabled()
    {
        if (character.Exists()) character.OnPlayerDead -= OnPlayerDead;
    }

    protected virtual void RunAction()
    {
        if (!IsStriking) return;
        MakeSkillAttack();
        CheckAttackCastle();
    }

    protected virtual void MakeSkillAttack() { }

    protected virtual void CheckAttackCastle()
    {
        if (character.IsAttackCastle) character.HealthCastle(Strength);
    }

    protected virtual void OnPlayerDead() { }

    /// <summary>
    /// A new record for each skeleton, so a change to its speed leaves the hero's record alone. The
    /// cast drops the fraction of the damage: 15.9 becomes 15.
    /// </summary>
    protected virtual OneCharacterData CreateDataSkeletonFromMainCharacter(float RivalStopDistance) => new()
    {
        MainHouseStopDistance = 2,
        AreaSeachAttackDistance = 6,
        RivalStopDistance = RivalStopDistance,
        Damage = (int)Strength,
        Speed = data.Speed,
        IsEnemy = character.IsEnemy,
    };

    protected List<CharacterBase> FindFoes() => Utils.GetPlayerInYourArea(Owner.Position, RangerUseSkill, !character.IsEnemy);

    /// <summary>Makes a skeleton of the hero's side beside it, ready to attack but still inactive.</summary>
    protected CharacterBase PrepareSkeleton(Template template, float stopDistance)
    {
        bool isEnemy = character.IsEnemy;
        Vector3 position = Owner.Position + Rng.InUnitSphere() with { Y = 0 } * SkeletonScatter;
        // Activation must wait until the fields below are set: on enabling, a unit joins the list
        // of the side that IsEnemy names, and on starting it reads CurrentData.
        var unit = template.Create(position, Quaternion.Identity, Sides.UnitParent(isEnemy), active: false).Get<CharacterBase>();
        unit.Owner.Tag = Sides.UnitTag(isEnemy);
        unit.IsEnemy = isEnemy;
        unit.CurrentData = CreateDataSkeletonFromMainCharacter(stopDistance);
        unit.typeMove = ETypeCharacterMove.Attack;
        unit.TypePlayer = ETypePlayer.Skeleton;
        unit.AreaPlus = character.AreaPlus + SkeletonExtraArea;
        unit.IsNoNeedFindCastle = character.IsNoNeedFindCastle;
        // With no opposing unit the pattern fails, and the skeleton finds its own target later.
        if (Sides.Units(!isEnemy) is [var first, ..]) unit.currentTarget = first.Owner;
        return unit;
    }

    private IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            // The wait comes first, so a hero acts only after one full period.
            yield return Wait.Seconds(TimeToStartSkill);
            RunAction();
        }
    }
}
