/*
 * Spreads a share of the hero's damage around a victim. Splash gathers the units near the victim
 * and hurts each through SubHealth, which also shows the number.
 */
namespace Kestrom.Game.Fighters;

/// <summary>Makes a hero's melee blows splash onto the victim's neighbours.</summary>
public sealed class SkillAttackCloseCleaveComponent : Component
{
    private const float EffectSeconds = 2;

    public bool IsActive = true;
    public float percentDamage = 0.3f;
    public float RangerUseSkill = 8;
    public Template prefabEffect;
    public Character character = null!;

    /// <summary>
    /// Worked out on each read, so it follows the hero's damage: 20 at a share of 0.3 gives 6.
    /// </summary>
    public float Damage => percentDamage * character.damage;

    public void Splash(CharacterBase victim)
    {
        List<CharacterBase> neighbours = Utils.GetPlayerInYourArea(victim.Owner.Position, RangerUseSkill, victim.IsEnemy);
        // The victim is left out so that the splash adds nothing to the blow itself.
        neighbours.Remove(victim);
        if (neighbours.Count == 0) return;

        Utils.CreateEffect(prefabEffect, Owner, Vector3.Zero, true, EffectSeconds);
        foreach (CharacterBase unit in neighbours)
        {
            unit.healthComponent.SubHealth(Damage);
            unit.effect?.ShowEffectHit(unit.effect.chestParent.Position);
        }
    }

    protected override void OnCreated() => character = Owner.Find<Character>()!;
}
