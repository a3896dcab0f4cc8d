/*
 * Builds the canvases for the story steps of the tutorial. Each method lays out its widgets
 * through Audience, a modal with the king beside a text well, or through Stage, a bare canvas that
 * leaves the scene below visible. It then attaches the step's component, handing over the widgets
 * that component drives. Text is looked up during the build, so the text table must be registered
 * by then.
 */
using static Kestrom.Content.Screens.TutorialTemplates;

namespace Kestrom.Content.Screens;

/// <summary>The steps in which the king speaks at length: the welcome and the opening of the first battle.</summary>
internal static class StoryScreens
{
    private const float ButtonWidth = 400;

    public static Canvas Welcome() => Audience(Text("Welcome.Title"), Text("Welcome.Button"), out Button next, Words(Text("Welcome")))
        .With(new TutorialWellcome { btnOpenPopupName = next, prefabPopupName = NameQuestion });

    /// <summary>
    /// The label starts empty and goes to the component to be filled; Verbatim shows any tags in
    /// that text as plain characters.
    /// </summary>
    public static Canvas Greeting() =>
        Audience(Text("Step1.Title"), Text("Next"), out Button next, Words("").Verbatim().As(out Label words))
            .With(new TutorialStep1 { btnNext = next, textMessageStep1 = words });

    public static Canvas Presentation() => Stage(new Ribbon(Text("Step1_1"), 620).At(Anchor.Top, 0, -190).Scaled(1.25f).With(Motion.Bob()))
        .With(new TutorialStep1_1());

    public static Canvas CallToBattle()
    {
        Button next = Buttons.Blank(Skin.Gold).Named("To battle").Sized(580, 172).At(Anchor.Bottom, 0, 18).Holding(
            Icons.Of("swords", 130).CentredOn(Anchor.Left, 96, 7).With(Motion.Pulse()),
            Labels.Of(Text("Step2.Button"), 62).Stretched(170, 0, 30, 14),
            HintScreens.Hand().CentredOn(Anchor.Right, -50, -50));
        return Stage(HintScreens.Speech(Text("Step2"), 760).CentredOn(Anchor.Top, 0, -215), next)
            .With(new TutorialStep2 { btnNext = next });
    }

    public static Canvas BattleOpening()
    {
        Label first = Words(Text("StartGame.1"));
        // Both labels fill the same well, so this one starts hidden or the texts would overlap;
        // its pop-in plays when it is shown.
        Label second = Words(Text("StartGame.2")).With(Motion.PopIn(from: 0.9f)).Hidden();
        return Audience(Text("StartGame.Title"), Text("Next"), out Button next, first, second)
            .With(new TutorialBeforeStartGame { btnClose = next, text1 = first, text2 = second });
    }

    private static Label Words(string text) => Labels.Paragraph(text, 38).Stretched(Sizes.Padding);

    /// <summary>
    /// The well spans 450 to 1240 of the 1280 width, so its centre is 845; the button's offset of
    /// 205 from the middle, 640, puts it under that centre. The close button is hidden, leaving
    /// next as the way on.
    /// </summary>
    private static Modal Audience(string title, string action, out Button next, params Label[] pages) => new Modal(title, 1280, 560)
    {
        Order = CanvasOrder.Tutorial,
        Content =
        [
            Icons.Shine(620).CentredOn(Anchor.Left, 225, -10),
            HintScreens.King(370).CentredOn(Anchor.Left, 225, -14),
            Panels.Well().Stretched(450, 80, 40, 176).Holding(pages),
            next = new TextButton(action, Skin.Green).Sized(ButtonWidth, 104).At(Anchor.Bottom, 205, 46).With(Motion.Pulse(1.04f)),
        ],
    }.WithoutClose();

    /// <summary>Leaves the home in plain view, but out of reach, and its controls grey to show it.</summary>
    private static Canvas Stage(params Widget[] parts) =>
        new() { Order = CanvasOrder.Tutorial, BlocksClicks = true, GreysBelow = true, Children = parts };
}
