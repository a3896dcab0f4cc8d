namespace Kestrom.Engine.Tweening;

/// <summary>Tweens of an object's placement. Each starts from where the object is once its delay is over.</summary>
public static class ObjectTweens
{
    public static Tween TweenMove(this SceneObject item, Vector3 to, float seconds) =>
        Between(item, seconds, () => item.Position, (from, t) => item.Position = Vector3.Lerp(from, to, t));

    public static Tween TweenLocalMove(this SceneObject item, Vector3 to, float seconds) =>
        Between(item, seconds, () => item.LocalPosition, (from, t) => item.LocalPosition = Vector3.Lerp(from, to, t));

    public static Tween TweenScale(this SceneObject item, Vector3 to, float seconds) =>
        Between(item, seconds, () => item.LocalScale, (from, t) => item.LocalScale = Vector3.Lerp(from, to, t));

    public static Tween TweenScale(this SceneObject item, float to, float seconds) => item.TweenScale(new Vector3(to), seconds);

    /// <summary>Turns it the short way round to a rotation in the world.</summary>
    public static Tween TweenRotation(this SceneObject item, Quaternion to, float seconds) =>
        Between(item, seconds, () => item.Rotation, (from, t) => item.Rotation = Quaternion.Slerp(from, to, t));

    /// <summary>Turns it about its own axes by angles that may hold several whole turns.</summary>
    public static Tween TweenTurn(this SceneObject item, Vector3 degrees, float seconds) =>
        Between(item, seconds, () => item.LocalRotation, (from, t) => item.LocalRotation = from * Rotations.Euler(degrees * t));

    /// <summary>Moves it through the world in equal hops.</summary>
    public static Tween TweenJump(this SceneObject item, Vector3 to, float height, int hops, float seconds) =>
        Between(item, seconds, () => item.Position, (from, t) =>
        {
            float hop = t * hops % 1;
            item.Position = Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * hop * (1 - hop));
        }).Eased(Ease.Linear);

    public static void KillTweens(this SceneObject item) => Runtime.Current.Tweens.End(item);

    private static Tween Between<T>(SceneObject item, float seconds, Func<T> read, Action<T, float> apply) where T : struct
    {
        T from = default;
        return Tween.Run(item, seconds, t => apply(from, t)).First(() => from = read());
    }
}
