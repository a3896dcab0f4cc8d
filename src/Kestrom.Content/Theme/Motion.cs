namespace Kestrom.Content.Theme;

/// <summary>Small animations that any widget can carry. They play whenever it is shown, even while the game is paused.</summary>
public static class Motion
{
    /// <summary>Grows into place with a little overshoot.</summary>
    public static TweenPlayer PopIn(float delay = 0, float from = 0) => new(item =>
    {
        item.LocalScale = new Vector3(from);
        return item.TweenScale(1, 0.25f).Eased(Ease.OutBack).Delayed(delay).Unscaled();
    });

    /// <summary>Swells and shrinks to draw the eye.</summary>
    public static TweenPlayer Pulse(float scale = 1.08f, float seconds = 0.55f) =>
        Sway(seconds, (item, t) => item.LocalScale = new Vector3(float.Lerp(1, scale, t)));

    /// <summary>Floats up and down about the place it was built at.</summary>
    public static TweenPlayer Bob(float height = 12, float seconds = 0.7f)
    {
        Vector3? rest = null;
        return Sway(seconds, (item, t) => item.LocalPosition = (rest ??= item.LocalPosition) + Vector3.UnitY * height * t);
    }

    /// <summary>Turns clockwise for ever.</summary>
    public static TweenPlayer Spin(float secondsPerTurn = 16) =>
        new(item => item.TweenTurn(new Vector3(0, 0, -360), secondsPerTurn).Eased(Ease.Linear).Looped().Unscaled());

    /// <summary>The entrance of a screen: it fades in with a sound, while its window grows from a smaller scale.</summary>
    internal static TweenPlayer Opening(Widget window, float fromScale) => new(screen =>
    {
        const float Seconds = 0.2f;
        Pose(0);

        // The sound waits for the first step, so a screen that hides itself at once stays silent.
        return Tween.Run(screen, Seconds, Pose).Eased(Ease.Linear).Unscaled().First(() => Mixer.Play(MyConfigs.Sound_Fx_Open_Popup));

        void Pose(float t)
        {
            ((Widget)screen).Opacity = Math.Min(1, 2 * t);
            window.LocalScale = new Vector3(float.Lerp(fromScale, 1, Ease.OutBack.At(t)));
        }
    });

    private static TweenPlayer Sway(float seconds, Action<SceneObject, float> pose) =>
        new(item => Tween.Run(item, seconds, t => pose(item, t)).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopMode.Yoyo).Unscaled());
}
