namespace Kestrom.Game.Fighters;

/// <summary>Drains life from the hero's target, and heals the hero even at a building.</summary>
public sealed class SkillBloodsuckingComponent : SkillBase
{
    protected override void OnStarted()
    {
        if (prefabEffect.IsEmpty && new Template("Effects/Bloodsucking") is { IsKnown: true } usual) prefabEffect = usual;
        base.OnStarted();
    }

    protected override void MakeSkillAttack()
    {
        // At a building there is no target, but the hero still drinks.
        if (character.currentTarget.Exists())
        {
            character.currentTarget.Find<HealthComponent>()?.SubHealth(Strength);
            CreateEffect(character.currentTarget, true, EffectSeconds);
        }

        character.myHealth += Strength;
    }
}
