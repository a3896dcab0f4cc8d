/*
 * Acts on the hero's death instead of a timer: while the battle is neither won nor lost, it shows
 * an effect and raises a skeleton.
 */
namespace Kestrom.Game.Fighters;

/// <summary>Raises a skeleton where the hero dies.</summary>
public class SkillDieWillSpawnComponent : SkillBase
{
    public required Template skeleton;
    public int RivalStopDistance = 3;

    protected override void OnStarted() { }

    protected override void OnPlayerDead()
    {
        if (Manager.Instance is not { gameOver: false, victory: false }) return;
        // Not made a child of the hero, whose object is destroyed right after this event.
        CreateEffect(Owner, false, EffectSeconds);
        SpawnSkeleton();
    }

    protected virtual void SpawnSkeleton()
    {
        if (Sides.UnitParent(isEnemy: true).Exists() && Sides.UnitParent(isEnemy: false).Exists())
            PrepareSkeleton(skeleton, RivalStopDistance).Owner.Active = true;
    }
}
