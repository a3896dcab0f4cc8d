namespace Kestrom.Game.Battle;

/// <summary>Hurts every enemy on the field at once.</summary>
public sealed class SpecialSkillBloodsuckingAll : SpecialSkillBase
{
    protected override void StartSkill()
    {
        if (!CharacterManager.Instance.Exists()) return;

        Hurt(EnemySpawner.Instance.ListCharacter);
        AfterReallyUseSkill();
    }
}
