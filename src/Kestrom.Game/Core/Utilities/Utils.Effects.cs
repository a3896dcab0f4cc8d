namespace Kestrom.Game.Core;

public static partial class Utils
{
    private const float ScaleSeconds = 0.5f;

    /// <summary>Lifts every canvas and particle effect under an object in the drawing order.</summary>
    public static void SetOrderHighest(SceneObject obj, int orderAdd)
    {
        foreach (var effect in obj.FindAllInChildren<ParticleEffect>(includeInactive: true)) effect.SortingOrder += orderAdd;
        foreach (var canvas in obj.FindAllInChildren<Canvas>(includeInactive: true)) canvas.Order += orderAdd;
    }

    /// <summary>Shows a pooled effect at an object, or on it, for some seconds.</summary>
    public static void CreateEffect(
        Template prefabEffect, SceneObject parent, Vector3 posLocal, bool isCreateIntoParent, float timeToDestroy)
    {
        if (prefabEffect.IsEmpty) return;

        var effect = Pool.Take(prefabEffect, parent.Position, Quaternion.Identity);
        if (isCreateIntoParent)
        {
            effect.SetParent(parent, keepWorld: true);
            effect.LocalPosition = posLocal;
        }

        Pool.Return(effect, timeToDestroy);
    }

    public static Tween ShowEffectScaleIn(SceneObject transform, Vector3 scale, Action? onComplete = null)
    {
        transform.LocalScale = Vector3.Zero;
        return transform.TweenScale(scale, ScaleSeconds).Eased(Ease.OutBack).Then(onComplete);
    }

    public static Tween ShowEffectScaleOut(SceneObject transform, Action? onComplete = null) =>
        transform.TweenScale(Vector3.Zero, ScaleSeconds).Eased(Ease.InBack).Then(onComplete);

    /// <summary>Tweens a number. The tween ends early with <paramref name="target"/>, when one is given.</summary>
    public static Tween TweenValue(
        float from, float to, Action<float> OnUpdate, Action? OnComplete, float time, SceneObject? target = null) =>
        Tween.Value(target, from, to, time, OnUpdate).Then(OnComplete);

    public static Tween TweenValue(int from, int to, Action<int> OnUpdate, Action? OnComplete, float time, SceneObject? target = null) =>
        Tween.Value(target, from, to, time, value => OnUpdate((int)MathF.Round(value))).Then(OnComplete);
}
