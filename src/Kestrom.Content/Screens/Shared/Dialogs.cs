/*
 * Registers builders for the popups and the toast under the ids that the popup classes and
 * StorageNotices define. Register stores factories, not finished widgets, and each factory wires
 * the controls it makes into the component that drives them. The question dialogs share YesNo: a
 * caller first adapts a Question, then passes it on to be wrapped.
 */
namespace Kestrom.Content.Screens;

/// <summary>The templates that the two popup managers show.</summary>
public static class Dialogs
{
    private const float ToastSeconds = 3;
    private const float ToastFadeSeconds = 0.3f;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(UIPopupManager.TemplateFolder + UIPopupYesNo.PlainTemplate, () => YesNo(new Question("NOTICE")));
        catalog.AddTemplate(UIPopupManager.TemplateFolder + UIPopupYesNo.TwoOptionTemplate, TwoOptions);
        catalog.AddTemplate(UIPopupManager.TemplateFolder + UIPopupCountDown.TemplateName, CountDown);
        catalog.AddTemplate(UIPopupMessageManager.ToastTemplate, Toast);
        catalog.AddTemplate(StorageNotices.DialogTemplate, SaveTrouble);
    }

    private static Modal YesNo(Question question) => question.Modal.With(new UIPopupYesNo
    {
        buttonYes = question.Yes,
        buttonNo = question.No,
        message = question.Message,
        title = question.Modal.Title,
    });

    private static Modal TwoOptions()
    {
        Question question = new("CHOOSE");
        question.No.Dressed(Skin.Blue);
        return YesNo(question);
    }

    private static Modal SaveTrouble()
    {
        Question question = new("SAVED GAME", yes: "OK", width: 1000, height: 520);
        // The component still receives this button through YesNo, so hiding it keeps buttonNo
        // filled while OK stands alone.
        question.No.Hidden();
        question.Well.Add(Icons.Of("info", 140).CentredOn(Anchor.Left, 110, 0));
        // The icon is 140 wide and centred 110 from the left, so it ends at 180; an inset of 210
        // keeps the text 30 clear of it.
        question.Message.Stretched(210, Sizes.Padding, Sizes.Padding, Sizes.Padding);
        question.Modal.Order = CanvasOrder.Notice;
        return YesNo(question);
    }

    private static Modal CountDown() => new Modal("DAILY GIFT", 860, 560)
    {
        Content =
        [
            Icons.Shine(360).CentredOn(Anchor.Left, 180, 50),
            Icons.Of("gift", 220).CentredOn(Anchor.Left, 180, 50),
            Labels.Title().Sized(480, 60).At(150, 115).As(out Label message),
            Panels.Well().Sized(480, 90).At(150, 15).Holding(Labels.Heading().Tinted(Palette.Yellow).Stretched(18).As(out Label time)),
            new TextButton("OK", Skin.Green).At(Anchor.Bottom, 0, 40).As(out TextButton ok),
        ],
    }.As(out Modal modal)
    .With(new UIPopupCountDown { buttonYes = ok, buttonNo = modal.CloseButton, message = message, countDownText = time });

    private static Image Toast()
    {
        Label text = Labels.Paragraph(size: 34).Stretched(36, 12, 36, 16);
        Image toast = Panels.Raised(Skin.Purple).Sized(1080, 108).Holding(text);
        toast.BlocksClicks = false;
        // A linear run from 0 to 3 over 3 seconds makes the tweened value the elapsed seconds,
        // which is what Pose expects.
        TweenPlayer animation = new(_ => Tween.Value(toast, 0, ToastSeconds, ToastSeconds, Pose).Eased(Ease.Linear).Unscaled());
        Pose(0);
        return toast.With(animation, new UIPopupMessage { doAnimation = animation, text = text });

        void Pose(float elapsed)
        {
            // OutBack overshoots 1 and Lerp does not clamp, so the toast swells a little past full
            // size before it settles.
            toast.LocalScale = new Vector3(float.Lerp(0.7f, 1, Ease.OutBack.At(elapsed / ToastFadeSeconds)));
            // Full until the last 0.3 seconds: at 1 second min(1, 6.67) is 1, at 2.85 it is 0.5,
            // and at 3 it is 0.
            toast.Opacity = Math.Min(1, (ToastSeconds - elapsed) / ToastFadeSeconds);
        }
    }
}
