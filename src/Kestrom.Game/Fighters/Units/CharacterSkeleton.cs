namespace Kestrom.Game.Fighters;

/// <summary>A summoned skeleton: quick to find a target, silent on its feet, and counted by the skill that raised it.</summary>
public sealed class CharacterSkeleton : CharacterBase
{
    private const int SearchPeriod = 10;

    public SkillSpawnSkeletonComponent? MyParent;

    protected override void PlayAudioRun() { }

    protected override void CountCharacter(bool isAdd)
    {
        base.CountCharacter(isAdd);
        if (MyParent.Exists()) MyParent.CountSkeletonIsExist += isAdd ? 1 : -1;
    }

    protected override void WaitToCheck()
    {
        if (Time.FrameCount % SearchPeriod == 0) Search();
    }
}
