/*
 * Shows a due reminder as a button at the top of the screen. The constructor builds it with empty
 * labels and `Fill` puts in the title and text. A click and the timer both end in `Destroy`.
 */
namespace Kestrom.Content.Screens;

/// <summary>A reminder that has fallen due. It goes by itself, or at a click.</summary>
public sealed class ReminderNotice : Canvas
{
    /// <summary>
    /// Counted in unscaled time, so slowing or pausing the game's clock does not keep the notice up
    /// longer.
    /// </summary>
    private const float ShownSeconds = 8;

    private readonly Label title, text;

    public ReminderNotice()
    {
        Order = CanvasOrder.Toasts;
        FadeOutSeconds = 0.3f;
        Add(Buttons.Blank(Skin.Purple).Named("Dismiss").Sized(880, 150).At(Anchor.Top, 0, -Sizes.Header).OnClick(() => Destroy()))
            .Holding(
                Icons.Of("gift", 130).CentredOn(Anchor.Left, 85, 12).With(Motion.Pulse()),
                Labels.Title().Tinted(Palette.Yellow).Aligned(Anchor.Left).Stretched(170, 16, 24, 80).As(out title),
                Labels.Body().Aligned(Anchor.Left).Stretched(170, 72, 24, 30).As(out text))
            .With(Motion.PopIn(), new TweenPlayer(_ => Tween.After(this, ShownSeconds, () => Destroy()).Unscaled()));
    }

    public void Fill(Notification notification) => (title.Text, text.Text) = (notification.Title, notification.Text);
}
