/*
 * Turns the events of a unit's life into effects and sounds, using templates from
 * SettingResourcesData. Sparks, numbers, deaths and coins go through Show, which takes them from
 * the pool and books their return at once. Arrivals go through Utils.CreateEffect instead. An aura
 * is created outright, while the merge star is pooled and held by a lease until the next one
 * replaces it.
 */
namespace Kestrom.Game.Fighters;

/// <summary>Shows what happens to a unit: auras, stars, sparks, floating numbers, its arrival and its death.</summary>
public sealed class EffectNormalComponent : Component
{
    private const float ShortSeconds = 3;
    private const float LongSeconds = 4;
    private static readonly Vector3 AuraPosition = new(0, 0.1f, 0);
    private static readonly Vector3 StarPosition = new(-0.1f, 3.2f, -0.7f);

    /// <summary>Where hit sparks appear.</summary>
    public required SceneObject chestParent;

    private Lease effectStar;
    private Lease objHit;

    public bool IsMelee { get; private set; }

    private static SettingResourcesData Tuning => SettingResourcesData.Instance;

    /// <summary>Puts the aura of a rarity under the unit for good.</summary>
    public void ShowEffect(ETypeCharacter typeCharacter, bool isShowEffectMini)
    {
        // Any type not listed gives the default, an empty template, and so no aura.
        Template aura = typeCharacter switch
        {
            ETypeCharacter.Legend => isShowEffectMini ? Tuning.effectLegendMini : Tuning.effectLegend,
            ETypeCharacter.Epic => isShowEffectMini ? Tuning.effectEpicMini : Tuning.effectEpic,
            ETypeCharacter.Rage => isShowEffectMini ? Tuning.effectRareMini : Tuning.effectRare,
            _ => default,
        };
        if (!aura.IsEmpty) aura.Create(Owner).LocalPosition = AuraPosition;
    }

    public void ShowEffectMergeStar(int star)
    {
        // The old marker goes back before the lease is overwritten, otherwise nothing here could
        // return it and the stars would pile up.
        effectStar.Return();
        Template[] markers = Tuning.effectMergeStar;
        // Stars count from 1 and the array from 0: with 5 markers, star 3 takes index 2, while 0
        // or 6 falls back to index 0. The array needs at least one entry.
        SceneObject marker = Pool.Take(markers[star >= 1 && star <= markers.Length ? star - 1 : 0], Owner);
        marker.LocalPosition = StarPosition;
        effectStar = new Lease(marker);
    }

    public void ShowEffectHit(Vector3 position)
    {
        // Remembers only the latest spark, for OnDestroyed. Earlier ones still go back by the
        // return that Show booked.
        objHit = new Lease(Show(Tuning.prefabEffectHit, position, ShortSeconds));
        Owner.Find<Paint>()?.Flash();
    }

    /// <summary>Shows the spark of a blow at <paramref name="start"/>, whoever dealt it and from wherever.</summary>
    public void ActionHit(Vector3 start, Vector3 end, bool isEnemy) => ShowEffectHit(start);

    public void ShowEffectDead()
    {
        Show(Tuning.effectDead, Owner.Position, LongSeconds);
        Mixer.Play(MyConfigs.Sound_Fx_Die);
    }

    public void ShowEffectAddMoney(SceneObject killer)
    {
        // Hung on the killer rather than on this unit, so the effect moves along with whoever
        // earned the money.
        Show(Tuning.effectAddMoney, killer.Position, LongSeconds).SetParent(killer);
        Mixer.Play(MyConfigs.Sound_Fx_Click_Coin);
    }

    public void ShowEffectSpawnNormal(bool isEnemy)
    {
        Utils.CreateEffect(Tuning.prefabEffectSpawnCharacter, Owner, Vector3.Zero, true, LongSeconds);
        if (!isEnemy) Mixer.Play(MyConfigs.Sound_Fx_Spawn_Hero);
    }

    public void ShowEffectSpawnSpecialHeroes()
    {
        Utils.CreateEffect(Tuning.prefabEffectSpawnSpecialHeroes, Owner, Vector3.Zero, true, LongSeconds);
        Mixer.Play(MyConfigs.Sound_Fx_Spawn_Hero);
    }

    public void EffectSubHealth(float damager, bool isEnemy)
    {
        SceneObject number = Show(isEnemy ? Tuning.effectTextDamageEnemy : Tuning.effectTextDamage, Owner.Position, ShortSeconds);
        // Shows whole numbers: 12.6 becomes -13. MathF.Round takes halves to the even neighbour,
        // so 2.5 becomes -2.
        if (number.FindInChildren<WorldLabel>(includeInactive: true) is { } label) label.Text = $"-{(long)MathF.Round(damager)}";
    }

    /// <summary>
    /// A unit counts as melee when it has no SkillArcherCleaveComponent. This is settled once, at
    /// the start, and reads false until then.
    /// </summary>
    protected override void OnStarted() => IsMelee = Owner.Find<SkillArcherCleaveComponent>() is null;

    protected override void OnDestroyed()
    {
        // The check covers a unit that was never hit, whose lease holds no spark to destroy.
        if (objHit.IsHeld) objHit.Item.Destroy();
    }

    /// <summary>
    /// Callers may still move or label the result, but must not return it themselves, as that is
    /// already booked for when the seconds are up.
    /// </summary>
    private static SceneObject Show(Template effect, Vector3 position, float seconds)
    {
        SceneObject shown = Pool.Take(effect, position, Quaternion.Identity);
        Pool.Return(shown, seconds);
        return shown;
    }
}
