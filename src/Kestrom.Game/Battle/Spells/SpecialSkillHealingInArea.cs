namespace Kestrom.Game.Battle;

/// <summary>Heals the player's units inside a circle.</summary>
public sealed class SpecialSkillHealingInArea : SpecialSkillInArea
{
    protected override void ActOnArea(Vector3 centre) => Heal(Utils.GetPlayerInYourArea(centre, rangerUseSkill, foundEnemy: false));
}
