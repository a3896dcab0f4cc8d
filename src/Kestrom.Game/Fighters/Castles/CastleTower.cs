/*
 * Runs one endless watch per tower, started by OnStarted. Each round searches afresh, and a target
 * that exists goes to the subclass's Shoot. The subclass also sets the pause between rounds.
 */
namespace Kestrom.Game.Fighters;

/// <summary>A building that shoots at a foe in range on a fixed rhythm, unless it is the main one.</summary>
public abstract class CastleTower : Castle
{
    public required SceneObject arrowSpawner;
    public float timeToFly = Flight.DefaultSeconds;
    public float Damage = 7;
    public float SearchingArea = 18;

    private SceneObject? currentTarget;

    protected abstract float SecondsBetweenShots { get; }

    public void FindCurrentTarget() => currentTarget = TargetSearch.Choose(Owner.Position, SearchingArea, !IsEnemy, current: null);

    protected abstract void Shoot(SceneObject target);

    protected override void OnStarted()
    {
        if (!isMain) StartRoutine(KeepWatch());
    }

    private IEnumerator<Wait> KeepWatch()
    {
        while (true)
        {
            if (Sides.AreFighting)
            {
                FindCurrentTarget();
                if (currentTarget.Exists()) Shoot(currentTarget);
            }

            // Stands outside the checks above: a round without a fight or target must still yield,
            // or the loop would never hand control back.
            yield return Wait.Seconds(SecondsBetweenShots);
        }
    }
}
