/*
 * Heals allies in range by the hero's Strength on each cycle in which the hero is attacking.
 */
namespace Kestrom.Game.Fighters;

/// <summary>Heals every ally round the hero, and the hero too.</summary>
public sealed class SkillHealingComponent : SkillBase
{
    protected override void OnStarted()
    {
        // A template set beforehand wins, and an unknown default leaves the field empty.
        if (prefabEffect.IsEmpty && new Template("Effects/Healing") is { IsKnown: true } usual) prefabEffect = usual;
        base.OnStarted();
    }

    protected override void MakeSkillAttack()
    {
        foreach (CharacterBase ally in Utils.GetPlayerInYourArea(Owner.Position, RangerUseSkill, character.IsEnemy))
        {
            ally.myHealth += Strength;
            CreateEffect(ally);
        }
    }

    /// <summary>
    /// Keeps the base from striking a building after the healing.
    /// </summary>
    protected override void CheckAttackCastle() { }
}
