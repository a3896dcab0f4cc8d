namespace Kestrom.Content.Screens;

/// <summary>The hints that point at one control, and the parts that all steps of the tutorial share.</summary>
internal static class HintScreens
{
    private const float SpeechHeight = 150;
    private const float HandSize = 150;
    private const float ReadingSeconds = 8;
    private const float BeyondAnyScreen = 8000;

    private static readonly Rgba Shade = Palette.Dimmer.WithAlpha(0.62f);

    /// <summary>The battle goes on, and clicks reach the real control.</summary>
    public static Canvas InBattle(string text)
    {
        Button close = Buttons.Icon("close", Skin.Red, 60).Named("Close hint").CentredOn(Anchor.TopRight, -10, -8);
        Image speech = Speech(text, 620).Holding(close).At(Anchor.Bottom, 0, 230);
        Widget frame = new() { Children = [Ring(), Hand().As(out Canvas hand)] };
        return Hint(new HintFocus { frame = frame, speech = speech, hand = hand, speaksBesideHand = true }, close);
    }

    /// <summary>A battle hint that no control passes, so it closes by itself once there was time to read it.</summary>
    public static Canvas Remark(string text) => InBattle(text).With(
        new TweenPlayer(hint => Tween.After(hint, ReadingSeconds, hint.Get<TutorialBaseInGame>().OnClose).Unscaled()));

    /// <summary>All is shaded and blocked but the control, over which lies the hint's close button.</summary>
    public static Canvas AtHome(string text)
    {
        Widget frame = new()
        {
            Children =
            [
                new Image { Picture = "spot", Mode = ImageMode.Sliced, Color = Shade }.Stretched(),
                new Box { Color = Shade }.AlongTop(BeyondAnyScreen, inset: -BeyondAnyScreen, sides: -BeyondAnyScreen),
                new Box { Color = Shade }.AlongBottom(BeyondAnyScreen, inset: -BeyondAnyScreen, sides: -BeyondAnyScreen),
                new Box { Color = Shade }.AlongLeft(BeyondAnyScreen, inset: -BeyondAnyScreen),
                new Box { Color = Shade }.AlongRight(BeyondAnyScreen, inset: -BeyondAnyScreen),
                Ring(),
            ],
        };
        Button close = Buttons.Invisible().Named("Follow hint").With(new SoundButtonClick());
        Canvas hint = Hint(new HintFocus { frame = frame, speech = Speech(text, 740) }, close).Holding(close);
        hint.BlocksClicks = true;
        return hint;
    }

    /// <summary>Taps at a spot a little above its own origin, from the upper right. It takes no clicks and no room.</summary>
    public static Canvas Hand() => new Canvas("Hand")
    {
        Order = CanvasOrder.Hand,
        IgnoresPointer = true,
        Children = [Icons.Of("hand", HandSize).At(64, 100).With(Motion.Bob(22, 0.4f))],
    }.At(0, 0).Sized(0);

    public static Image Speech(string text, float width) => Panels.Raised().Named("Speech").Sized(width, SpeechHeight)
        .With(Motion.PopIn(from: 0.6f))
        .Holding(King(SpeechHeight + 10).At(Anchor.Left, -8, 8), Labels.Paragraph(text, 30).Stretched(SpeechHeight + 14, 16, 34, 22));

    public static Image King(float size) => Panels.Plate(Skin.Gold).Sized(size, size + 6).Holding(
        Icons.Of(Skin.Gold.Dress("card"), size - 20).At(Anchor.Top, 0, -10).Holding(
            new Image { Picture = Artwork.PortraitPrefix + "Aurel" }.Stretched(),
            new Image { Picture = Skin.Gold.Dress("card-frame"), Mode = ImageMode.Sliced }.Stretched(-4.5f)));

    private static Image Ring() => new Image { Picture = "focus", Mode = ImageMode.Sliced }.Stretched(-7).With(Motion.Pulse(1.03f));

    private static Canvas Hint(HintFocus focus, Button close) => new()
    {
        Order = CanvasOrder.Tutorial,
        Children = [focus.frame, focus.speech],
        Components = [focus, new TutorialBaseInGame { btnClose = close, focus = focus }],
    };
}
