namespace Kestrom.Game.Fighters;

/// <summary>A building. Attackers lower its health directly, and its side's <see cref="CastleCheck"/> fells it.</summary>
public class Castle : Component, ISided
{
    public bool isMain;

    /// <summary>Where its effects appear. It lies outside the building, so that they outlast the fall.</summary>
    public SceneObject? effectSpawn;

    /// <summary>The ruin.</summary>
    public SceneObject? buildingFixed;

    public TweenPlayer? hitTween;
    public MainHomeData? CurrentData;
    public float health = 100;

    /// <summary>How high archers aim.</summary>
    public float height = 2.5f;

    /// <summary>Added to the distance from which units attack it.</summary>
    public float size = 3;

    public ParticleEffect? effectCastleDestroy;
    public ParticleEffect? effectCastleHit;

    public bool IsEnemy { get; set; }

    public float Health
    {
        get => health;
        set => health = value;
    }

    public void ShowEffectIn(float delay, Action? onComplete = null)
    {
        Owner.LocalScale = Vector3.Zero;
        Tween.After(Owner, delay, () => Utils.ShowEffectScaleIn(Owner, Vector3.One, onComplete));
    }

    /// <summary>Shrinks the whole base that it belongs to.</summary>
    public void ShowEffectOut(Action? onComplete) => Utils.ShowEffectScaleOut(Owner.Parent ?? Owner, onComplete);

    public void DestroyCastle()
    {
        if (buildingFixed.Exists()) buildingFixed.Active = true;
        PlayEffectCastleDestroy();
        Owner.Destroy();
    }

    public virtual void PlayEffectCastleDestroy() =>
        PlayOrCreate(ref effectCastleDestroy, SettingResourcesData.Instance.effectCastleDestroy, MyConfigs.Sound_Fx_Destroy_Main_House);

    public virtual void PlayEffectCastleHit()
    {
        Shake();
        PlayOrCreate(ref effectCastleHit, SettingResourcesData.Instance.effectCastleHit, MyConfigs.Sound_Fx_Hit_Main_House);
    }

    protected void Shake()
    {
        hitTween ??= Owner.Find<TweenPlayer>();
        hitTween?.Play();
    }

    private void PlayOrCreate(ref ParticleEffect? effect, Template template, string firstSound)
    {
        if (effect.Exists())
        {
            effect.Replay();
            return;
        }

        SceneObject created = template.Create(effectSpawn.Exists() ? effectSpawn : Owner);
        created.LocalPosition = Vector3.Zero;
        effect = created.Get<ParticleEffect>();
        Mixer.Play(firstSound);
    }
}
