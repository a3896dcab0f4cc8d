namespace Kestrom.Game.Fighters;

/// <summary>A unit's health, and the melee blow that it lands when its attack animation says so.</summary>
public sealed class HealthComponent : Component
{
    private const float TestDamage = 30;

    public Action<float>? OnChangeHealthAnyWhere;

    /// <summary>Full health. While it is 0 nothing is clamped.</summary>
    public float StartHealth;

    /// <summary>The pending blow. It is never cleared: it lands on the last victim, even when the attacker has moved on.</summary>
    public float Damage;
    public CharacterBase? targetCharacter;

    private float myHealth;
    private EndAnimationComponent? endComponent;

    public float MyHealth
    {
        get => myHealth;
        set
        {
            myHealth = value;
            OnChangeHealthAnyWhere?.Invoke(value);
        }
    }

    public void SetHealth(float health)
    {
        MyHealth = health;
        if (StartHealth != 0 && health > StartHealth) MyHealth = StartHealth;
    }

    public void SetupData(float myhealth, float startHealth)
    {
        MyHealth = myhealth;
        StartHealth = startHealth;
    }

    public void SetTargetToUpdateHealth(CharacterBase target) => targetCharacter = target;

    public void TestHealth() => MyHealth -= TestDamage;

    /// <summary>Takes the damage of an arrow or a skill, without the change event.</summary>
    public void SubHealth(float damage)
    {
        myHealth -= damage;
        if (Owner.Find<CharacterBase>() is { } unit) unit.effect?.EffectSubHealth(damage, unit.IsEnemy);
    }

    /// <summary>Lands the pending blow.</summary>
    public void SubHealth()
    {
        if (!targetCharacter.Exists()) return;
        targetCharacter.myHealth -= Damage;
        targetCharacter.effect?.EffectSubHealth(Damage, targetCharacter.IsEnemy);
        if (Owner.Find<EffectNormalComponent>() is { } effect) targetCharacter.ActionWhenHit(effect);
    }

    protected override void OnCreated() => endComponent = EndAnimationComponent.Of(Owner);

    protected override void OnEnabled()
    {
        if (endComponent.Exists()) endComponent.CallBackEndAnimation += SubHealth;
    }

    protected override void OnDisabled()
    {
        if (endComponent.Exists()) endComponent.CallBackEndAnimation -= SubHealth;
    }
}
