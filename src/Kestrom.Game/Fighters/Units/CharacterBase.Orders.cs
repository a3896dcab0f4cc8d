namespace Kestrom.Game.Fighters;

// The orders that a unit takes, and the states in which it does not fight.
public partial class CharacterBase
{
    private const float SlotStopDistance = 0.2f;
    private const float WanderRadius = 5;
    private const float WanderStopDistance = 2;
    private const float WanderArrival = 3;

    public CreateAllPosition? positionLobby;
    public SceneObject? currentPositionLobby;
    public Vector3 randomTarget;

    /// <summary>While set, the unit keeps its state but does not act on it.</summary>
    public bool IsNeedStopImmediate;

    /// <summary>The freeze put on the unit, once one has been.</summary>
    internal FrezeeEnemyComponent? frost;

    private bool IsFrozen => frost is { IsFreeze: true };

    public void SetPositionLobby(CreateAllPosition allPos)
    {
        positionLobby = allPos;
        SetGoToLobby();
    }

    /// <summary>Takes a free slot of the formation; null when the grid is full or the unit is not on its way there.</summary>
    public SceneObject? FindPositionLobby()
    {
        if (typeMove != ETypeCharacterMove.Pos_Lobby || !positionLobby.Exists()) return null;
        return currentPositionLobby = positionLobby.GetPositionEmpty(TypePlayer == ETypePlayer.Hero);
    }

    public void SetGoToLobby() => Order(ETypeCharacterMove.Pos_Lobby);

    public void SetDefence() => Order(ETypeCharacterMove.Defence);

    public void SetNoneHero() => Order(ETypeCharacterMove.None);

    public void SetAttack()
    {
        Order(ETypeCharacterMove.Attack);
        LeaveSlot();
    }

    public void StopImmediate() => SetStopped(true);

    public void ResumeImmediate() => SetStopped(false);

    private void SetStopped(bool stopped)
    {
        IsNeedStopImmediate = stopped;
        if (IsFrozen) return;
        agent.IsStopped = stopped;
        SetMoveAnimation(!stopped, animator);
    }

    // A frozen unit takes its orders when it thaws.
    private void Order(ETypeCharacterMove state)
    {
        if (frost is { IsFreeze: true }) frost.saveTypeBeforeFrezee = state;
        else typeMove = state;
    }

    private void LeaveSlot()
    {
        if (positionLobby.Exists() && currentPositionLobby.Exists())
            positionLobby.ResetPos(currentPositionLobby, TypePlayer == ETypePlayer.Hero);

        currentPositionLobby = null;
    }

    private void ActOnState()
    {
        // A frozen unit holds its ground, and its animator the pose that it froze in.
        if (IsFrozen)
        {
            Stand();
            return;
        }

        switch (typeMove)
        {
            case ETypeCharacterMove.None:
                Halt();
                SetAttacking(false, animator);
                break;
            case ETypeCharacterMove.Pos_Lobby:
                if (GoToLobby()) SetDefence();
                break;
            case ETypeCharacterMove.Defence:
                Defend();
                break;
            case ETypeCharacterMove.Attack:
                Attack();
                break;
            case ETypeCharacterMove.Walk_Random:
                Wander();
                break;
            case ETypeCharacterMove.Find_Food:
                agent.IsStopped = false;
                break;
        }
    }

    private void Halt()
    {
        Stand();
        SetMoveAnimation(false, animator);
    }

    private void Stand()
    {
        agent.IsStopped = true;
        agent.Velocity = Vector3.Zero;
    }

    /// <summary>One step towards the slot. True once the unit stands on it.</summary>
    private bool GoToLobby()
    {
        if (!currentPositionLobby.Exists()) return false;
        Vector3 slot = currentPositionLobby.Position;
        agent.IsStopped = false;
        agent.StoppingDistance = SlotStopDistance;
        agent.Destination = slot;
        SetAttacking(false, animator);
        if (Utils.Distance(Owner.Position, slot) > SlotStopDistance)
        {
            SetMoveAnimation(true, animator);
            return false;
        }

        Owner.Position = slot;
        Owner.LocalRotation = Rotations.Euler(0, IsEnemy ? -90 : 90, 0);
        Halt();
        return true;
    }

    private void Wander()
    {
        agent.StoppingDistance = MathF.Min(agent.StoppingDistance, WanderStopDistance);
        if (randomTarget == Vector3.Zero || Utils.Distance(Owner.Position, randomTarget) < WanderArrival)
            randomTarget = (Rng.InUnitSphere() * WanderRadius) with { Y = Owner.Position.Y };

        agent.IsStopped = false;
        agent.Destination = randomTarget;
    }
}
