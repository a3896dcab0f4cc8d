namespace Kestrom.Game.Fighters;

/// <summary>A hero's shot. It strikes the first foe that it touches, or else its target when its flight time is up.</summary>
public sealed class HeroArrow : SkillBase, ITriggerListener
{
    /// <summary>Units with the shooter's tag are never hit.</summary>
    public string ArcherTag = "";

    public bool IsCleaver;
    public float Damage;
    public float TimeToFly;
    public CharacterBase? Target;

    /// <summary>A building only shakes under an arrow: the archer wears it down by standing there.</summary>
    public Castle? TargetCastle;

    public bool isDeath;
    public RigidBody body = null!;

    private bool CanStrike => !isDeath && Manager.Instance is not { IsFarmingGold: true };

    public void OnTriggerEntered(Collider other)
    {
        string tag = other.Owner.Tag;
        if (!CanStrike || tag is not (MyConfigs.TagEnemy or MyConfigs.TagPlayer) || tag == ArcherTag) return;
        Target = other.Owner.Find<CharacterBase>();
        Strike(other.Owner);
        Pool.Return(Owner);
    }

    protected override void OnCreated()
    {
        TimeToFly = Flight.DefaultSeconds;
        body = Owner.Get<RigidBody>();
    }

    protected override void OnEnabled()
    {
        isDeath = false;
        StartRoutine(Fly());
    }

    protected override void OnStarted() { }

    protected override void OnLateFrame() => Flight.PointAlong(Owner, body.Velocity);

    private IEnumerator<Wait> Fly()
    {
        yield return Wait.Seconds(TimeToFly);
        if (CanStrike && Target.Exists()) Strike(Target.Owner);
        if (TargetCastle.Exists()) TargetCastle.PlayEffectCastleHit();
        Pool.Return(Owner, Flight.LingerSeconds);
    }

    private void Strike(SceneObject struck)
    {
        isDeath = true;
        body.Halt();
        Flight.Hit(struck, Damage);
        if (!IsCleaver || !Target.Exists()) return;

        foreach (CharacterBase neighbour in Utils.GetPlayerInYourArea(struck.Position, RangerUseSkill, Target.IsEnemy))
        {
            if (neighbour == Target) continue;
            neighbour.healthComponent.SubHealth(percentDamage * Damage);
            CreateEffect(neighbour);
        }
    }
}
