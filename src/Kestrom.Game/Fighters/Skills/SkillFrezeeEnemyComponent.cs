/*
 * Puts a freeze on the foes in range every cycle during battle, whether or not the hero is
 * attacking.
 */
namespace Kestrom.Game.Fighters;

/// <summary>Freezes every foe round the hero.</summary>
public sealed class SkillFrezeeEnemyComponent : SkillBase
{
    public float timeToEscape = 2;

    protected override void OnStarted()
    {
        // This only logs; the cycle still starts.
        if (TimeToStartSkill <= timeToEscape) Log.Error("TimeToStartSkill <= timeToEscape character " + Owner.Name);
        base.OnStarted();
    }

    protected override void RunAction()
    {
        if (!Sides.AreFighting) return;
        foreach (CharacterBase foe in FindFoes())
        {
            // A foe that already carries a freeze component keeps it and gets the new time.
            FrezeeEnemyComponent frost = foe.Owner.Find<FrezeeEnemyComponent>() ?? foe.Owner.Attach(new FrezeeEnemyComponent());
            frost.TimeToEscape = timeToEscape;
            frost.SetFrezee();
            CreateEffect(foe);
        }
    }
}
