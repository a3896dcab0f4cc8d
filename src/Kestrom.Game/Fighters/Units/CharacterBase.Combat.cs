/*
 * Picks what a unit fights and carries on the fight frame by frame. Search, which units run in
 * turns, fills in the building and the current target. Defend and Attack, run on each frame of
 * their state, then choose between fighting that target and going to the slot or the building. A
 * blow against a unit is only readied here, through the health component, while a building loses
 * health directly.
 */
namespace Kestrom.Game.Fighters;

// Finding foes and buildings, and fighting them.
public partial class CharacterBase
{
    /// <summary>The most frames between two of a unit's searches.</summary>
    private const int targetFrameRate = 40;

    private const float DefenceSearchRadius = 60;
    private const float MarchStopDistance = 3;
    private const float CastleTurnSpeed = 10;

    public SceneObject? currentTarget;
    public SceneObject? castle;
    public Vector3 castleAttackPosition;
    public bool IsAttackEnemy;
    public bool IsAttackCastle;
    public bool IsNoNeedFindCastle;

    /// <summary>The tag of the units that it fights.</summary>
    public string attackTag => Sides.UnitTag(!IsEnemy);

    /// <summary>The tag of the buildings that it attacks.</summary>
    public string attackCastleTag => Sides.CastleTag(!IsEnemy);

    /// <summary>The building chosen to attack, while it stands.</summary>
    public Castle? ChosenCastle => castle.Exists() ? castle.Find<Castle>() : null;

    private float SearchRadius => CurrentData.AreaSeachAttackDistance + AreaPlus;

    public void HealthCastle(float subDamage)
    {
        if (ChosenCastle is { } building) building.Health -= subDamage;
    }

    public void FindClosestCastle()
    {
        if (typeMove == ETypeCharacterMove.None) return;
        float best = float.PositiveInfinity;
        foreach (SceneObject building in Scene.WithTag(attackCastleTag))
        {
            float distance = Utils.Distance(Owner.Position, building.Position);
            // At equal distances the first building found stays. When none is found, the last
            // attack position is kept.
            if (distance >= best) continue;
            best = distance;
            castle = building;
            castleAttackPosition = building.Position;
        }
    }

    public void FindCurrentTarget()
    {
        if (typeMove == ETypeCharacterMove.None) return;
        float radius = typeMove == ETypeCharacterMove.Defence ? DefenceSearchRadius : SearchRadius;
        currentTarget = TargetSearch.Choose(Owner.Position, radius, !IsEnemy, currentTarget);
    }

    /// <summary>Units take turns to search, so that a large army costs only a few searches a frame.</summary>
    protected virtual void WaitToCheck()
    {
        // The number of units sets the period, up to 40. With 10 units, the one with id 3 searches
        // when the frame count plus 3 divides by 10, as at frame 17. A count of 0 also gives 40,
        // which keeps the remainder below from dividing by zero.
        int period = Manager.CountAllCharacterBase is > 0 and < targetFrameRate ? Manager.CountAllCharacterBase : targetFrameRate;
        if ((Time.FrameCount + myIdFrameCount) % period == 0) Search();
    }

    protected void Search()
    {
        if (!IsNoNeedFindCastle && !castle.Exists()) FindClosestCastle();
        FindCurrentTarget();
    }

    private void Defend()
    {
        // The result of GoToLobby can be ignored, since the unit is already in the state that
        // reaching the slot leads to.
        if (Sides.MustDefend(IsEnemy) && currentTarget.Exists()) FightEnemy(currentTarget);
        else GoToLobby();
    }

    private void Attack()
    {
        if (currentTarget.Exists() && Utils.Distance(Owner.Position, currentTarget.Position) < SearchRadius) FightEnemy(currentTarget);
        else MarchOnCastle();
    }

    private void MarchOnCastle()
    {
        agent.StoppingDistance = MarchStopDistance;
        agent.Destination = castleAttackPosition;
        // With a stop distance of 2 and a building of size 3, the unit strikes from 5 or nearer.
        IsAttackCastle = ChosenCastle is { } building
            && Utils.Distance(Owner.Position, castleAttackPosition) <= CurrentData.MainHouseStopDistance + building.size;
        agent.IsStopped = IsAttackCastle;
        ShowStriking(IsAttackCastle);
        if (!IsAttackCastle) return;

        RotateTowards(castleAttackPosition, CastleTurnSpeed);
        // Scaled by the frame time: a damage of 50 takes 1 health in a frame of 0.02 seconds.
        HealthCastle(Time.Delta * damage);
    }

    /// <summary>Chases the target, or readies the blow that lands when the attack animation says so.</summary>
    private void FightEnemy(SceneObject target)
    {
        agent.IsStopped = false;
        agent.Destination = target.Position;
        // OnFrame has set this stopping distance from the record earlier in the frame, so the unit
        // strikes where its agent halts.
        IsAttackEnemy = Utils.Distance(Owner.Position, target.Position) <= agent.StoppingDistance;
        ShowStriking(IsAttackEnemy);
        if (!IsAttackEnemy) return;

        // Aims at the unit's own height, so that it turns without tilting.
        Owner.LookAt(target.Position with { Y = Owner.Position.Y });
        if (target.Find<CharacterBase>() is not { } victim) return;
        // Written before the blow lands, because Died reads both to pay the gold.
        victim.Killer = this;
        victim.AddMoney = CurrentData.AddMoney;
        healthComponent.Damage = damage;
        healthComponent.SetTargetToUpdateHealth(victim);
    }

    private void RotateTowards(Vector3 position, float rotationSpeed)
    {
        Quaternion facing = Rotations.Look(position - Owner.Position);
        // At speed 10, a frame of 0.02 seconds turns 0.2 of the way; the cap stops a long frame
        // from turning too far.
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, facing, MathF.Min(1, Time.Delta * rotationSpeed));
    }

    private void ShakeCastle()
    {
        // FightEnemy leaves IsAttackCastle as it was, so the target test keeps the building still
        // while the unit fights a foe.
        if (IsAttackCastle && !currentTarget.Exists()) ChosenCastle?.PlayEffectCastleHit();
    }
}
