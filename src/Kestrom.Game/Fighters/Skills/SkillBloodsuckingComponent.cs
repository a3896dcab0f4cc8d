namespace Kestrom.Game.Fighters;

/// <summary>Drains life from the hero's target.</summary>
public sealed class SkillBloodsuckingComponent : SkillBase
{
    protected override void OnStarted()
    {
        if (prefabEffect.IsEmpty && new Template("Effects/Bloodsucking") is { IsKnown: true } usual) prefabEffect = usual;
        base.OnStarted();
    }

    protected override void MakeSkillAttack()
    {
        if (!character.currentTarget.Exists()) return;
        character.currentTarget.Find<HealthComponent>()?.SubHealth(Strength);
        CreateEffect(character.currentTarget, true, EffectSeconds);
        character.myHealth += Strength;
    }
}
