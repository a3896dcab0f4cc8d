namespace Kestrom.Game.Home;

/// <summary>Heroes on show outside battle: the unit's template without the parts that fight.</summary>
public static class HeroModel
{
    /// <summary>Where in the idle clip a model may start, so that neighbours do not sway in step.</summary>
    public static readonly IReadOnlyList<float> IdlePhases = [0.9f, 0.2f, 0.75f, 0.6f, 0.4f];

    private const string Idle = "Idle";

    /// <summary>The model is inactive, to be placed before <see cref="StartIdling"/>. It needs ground under its feet.</summary>
    public static SceneObject Create(OneCharacterData hero, SceneObject parent, bool isShowEffectMini)
    {
        SceneObject model = hero.prefabTroops[0].Create(parent);
        model.Find<EffectNormalComponent>()?.ShowEffect(hero.typeCharacter, isShowEffectMini);
        foreach (Component part in model.Components.Where(IsForBattle).ToArray()) part.Remove();
        foreach (SkillBase skill in model.FindAllInChildren<SkillBase>(includeInactive: true)) skill.Remove();
        model.Child("Health")?.SetActive(false);
        return model;
    }

    public static void StartIdling(SceneObject model, float phase = 0)
    {
        model.SetActive(true);
        if (model.FindInChildren<Animator>() is not { } animator) return;

        animator.SetBool(Idle, true);
        animator.Play(Idle, phase);
    }

    private static bool IsForBattle(Component part) => part is Character or NavAgent or MergerComponent or PullbackComponent
        or MeshTransparentComponent or HealthComponent or SkillArcherCleaveComponent or PlayerCountComponentd;
}
