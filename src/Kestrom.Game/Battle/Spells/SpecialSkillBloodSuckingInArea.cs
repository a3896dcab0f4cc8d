namespace Kestrom.Game.Battle;

/// <summary>Hurts the enemies inside a circle.</summary>
public sealed class SpecialSkillBloodSuckingInArea : SpecialSkillInArea
{
    protected override void ActOnArea(Vector3 centre) => Hurt(Utils.GetPlayerInYourArea(centre, rangerUseSkill, foundEnemy: true));
}
