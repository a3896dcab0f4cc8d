/*
 * Starts a summoning routine on a cycle when the hero is in combat and on the move. The routine
 * halts the hero, raises skeletons one by one, rests and lets the hero go on.
 */
namespace Kestrom.Game.Fighters;

/// <summary>Stops the hero for a moment to summon a pack of skeletons.</summary>
public class SkillSpawnSkeletonComponent : SkillBase
{
    private const float SkeletonSpeed = 4.5f;
    private const float StaggerSeconds = 0.3f;
    private const float RestSeconds = 0.5f;

    public required Template skeleton;
    public required int skeletonAmount;
    public int maxSkeleton = 8;
    public int RivalStopDistance = 3;

    /// <summary>Kept by the skeletons themselves.</summary>
    public int CountSkeletonIsExist;

    protected override void RunAction()
    {
        // A hero whose agent is stopped, as it is while striking a building, does not summon.
        bool isInCombat = character.currentTarget.Exists()
            && character is { agent.IsStopped: false, typeMove: ETypeCharacterMove.Defence or ETypeCharacterMove.Attack };
        if (Sides.AreFighting && isInCombat && CountSkeletonIsExist < maxSkeleton) StartRoutine(Summon());
    }

    protected virtual void SpawnSkeleton()
    {
        // Tested again for each skeleton, since a pack can reach the cap partway.
        if (CountSkeletonIsExist >= maxSkeleton) return;
        var unit = (CharacterSkeleton)PrepareSkeleton(skeleton, RivalStopDistance);
        unit.CurrentData.Speed = SkeletonSpeed;
        unit.MyParent = this;
        unit.Owner.Active = true;
    }

    private IEnumerator<Wait> Summon()
    {
        character.StopImmediate();
        CreateEffect(character);
        for (int i = 0; i < skeletonAmount; i++)
        {
            SpawnSkeleton();
            // The waits grow with the index: three skeletons wait 0, 0.3 and 0.6 seconds, so with
            // the rest the hero stands for about 1.4.
            yield return Wait.Seconds(i * StaggerSeconds);
        }

        yield return Wait.Seconds(RestSeconds);
        character.ResumeImmediate();
    }
}
