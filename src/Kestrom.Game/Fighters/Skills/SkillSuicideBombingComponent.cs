namespace Kestrom.Game.Fighters;

/// <summary>Blows the hero up as soon as it attacks. That is no death: it pays no gold and tells no other skill.</summary>
public sealed class SkillSuicideBombingComponent : SkillBase
{
    private const int CheckPeriod = 10;
    private const float BlastSeconds = 3;

    protected override void OnStarted() { }

    protected override void OnFrame()
    {
        if (Time.FrameCount % CheckPeriod == 0) RunAction();
    }

    protected override void MakeSkillAttack()
    {
        foreach (CharacterBase foe in FindFoes())
            foe.healthComponent.SubHealth(Strength);

        CreateEffect(Owner, false, BlastSeconds);
        Owner.Destroy();
    }
}
