/*
 * Hurts a random few of the foes in range, and shows an effect on each, on cycles in which the
 * hero is attacking.
 */
namespace Kestrom.Game.Fighters;

/// <summary>Calls lightning down on several random foes.</summary>
public sealed class SkillThunderLightComponent : SkillBase
{
    public float minTarget = 2;
    public float maxTarget = 5;

    protected override void MakeSkillAttack()
    {
        foreach (CharacterBase foe in GetRandomList(FindFoes(), minTarget, maxTarget))
        {
            foe.healthComponent.SubHealth(Strength);
            CreateEffect(foe);
        }
    }

    /// <summary>
    /// Buildings take no damage from this skill.
    /// </summary>
    protected override void CheckAttackCastle() { }
}
