namespace Kestrom.Game.Battle;

/// <summary>Heals all of the player's units at once.</summary>
public sealed class SpecialSkillHealingAll : SpecialSkillBase
{
    protected override void StartSkill()
    {
        if (!CharacterManager.Instance.Exists()) return;

        Heal(CharacterManager.Instance.ListCharacter);
        AfterReallyUseSkill();
    }
}
