/*
 * Builds the gem skills page and, in SkillCard, the card that serves as its list button. Both rows
 * of the page start empty and go to UIChoiceSpecialSkill with the SkillButton template, which is
 * registered to call SkillCard. The shade for choosing a slot lies between the list and the
 * equipped panel, so it covers the first and leaves the second in reach.
 */
namespace Kestrom.Content.Screens;

/// <summary>The two gem skills that go into battle, over all there are.</summary>
public static class SkillsPage
{
    /// <summary>
    /// The equipped row has 456 - 68 - 14 = 374 of this height, enough for a card of 336.
    /// </summary>
    private const float TopHeight = 456;
    private const float CardWidth = 420;
    private const float CardHeight = 336;

    public static Page Build()
    {
        // Derived from the card, 420 - 30 = 390, so that the button keeps within the card's width.
        TextButton use = new TextButton("Use", Skin.Green).Sized(CardWidth - 30, 122).At(0, -82).With(Motion.PopIn(from: 0.7f));
        Image selection = Panels.Focus(8).Named("Selection").Hidden().Holding(use);
        // The selection frame is the last child and so lies above both panels. The card that
        // announces the prompt is discarded, since this page's component takes the shade alone.
        Page page = new("GEM SKILLS", ribbon: Skin.Purple)
        {
            Content =
            [
                SlotChoice.Background().As(out Button background),
                SlotChoice.Panel(Skin.Night).Stretched(0, TopHeight + 21, 0, 0).Holding(
                    Labels.Heading("All skills").AlongTop(44, inset: 18),
                    new Row { Gap = 30 }.Stretched(0, 60, 0, 14).As(out Row skills)),
                SlotChoice.Shade("Choose the skill to replace", TopHeight, out _).As(out Button shade),
                SlotChoice.Panel().AlongTop(TopHeight).Holding(
                    Icons.Shine(300).At(-690, 64),
                    Icons.Of("skills", 190).At(-690, 64).With(Motion.Bob()),
                    Note("Two skills go into battle.\nEach cast costs gems.").At(-690, -128),
                    Labels.Heading("Equipped").AlongTop(44, inset: 14),
                    new Row { Gap = 78 }.Stretched(0, 68, 0, 14).As(out Row slots),
                    Icons.Shine(300).At(690, 64),
                    Icons.Of("gem", 170).At(690, 64).With(Motion.Bob()),
                    Note("Pick a skill below and press Use to swap it in.").At(690, -128)),
                selection,
            ],
        };
        // The selection has a use button and no info button, so btnInfo stays unset here, unlike
        // on the heroes page.
        return page.With(new UIChoiceSpecialSkill
        {
            shopButton = HeroScreens.SkillButton,
            container = skills,
            containerUsing = slots,
            groupButton = selection.Attach(new UIGroupButtonInfo { btnUse = use }),
            btnBack = page.BackButton,
            backgroundButtons = [background, shade],
            choiceShade = shade,
        });
    }

    /// <summary>
    /// The picture ends at 20 + 156 = 176 and the name starts at 420 - 18 - 210 = 192, so a larger
    /// picture would run into the name. The tick and the focus frame start hidden and come last, to
    /// lie over the rest. The icon has no picture yet, and the name, price and text are empty until
    /// the component fills them.
    /// </summary>
    public static Button SkillCard() => Buttons.Blank(Skin.Purple).Sized(CardWidth, CardHeight).Holding(
        Icons.Of(Skin.Purple.Dress("card"), 156).At(Anchor.TopLeft, 20, -20).Holding(
            Panels.Rim(Skin.Purple),
            Icons.Of(default, 126).As(out Image icon)),
        Labels.Title().Sized(210, 56).At(Anchor.TopRight, -18, -36).As(out Label name),
        new Pill("gem", 130, 54).At(Anchor.TopRight, -52, -106).As(out Pill price),
        Panels.Well().AlongBottom(118, inset: 26, sides: 17)
            .Holding(Labels.Paragraph(size: 25).Stretched(14, 6, 14, 8).As(out Label text)),
        Icons.Of("tick", 56).CentredOn(Anchor.TopRight, -14, -14).Hidden().As(out Image tick),
        Panels.Focus().With(Motion.Pulse(1.02f)).Hidden().As(out Image focus))
        .With(new UIOneButtonItemShopSpecialSkill
        {
            imageAvatar = icon,
            bgName = name,
            textDescription = text,
            textPrice = price.Label,
            tickUse = tick,
            focusObject = focus,
        });

    /// <summary>
    /// At 410 wide and centred 690 from the middle, a note reaches inwards to 485. Two cards and
    /// their gap of 78 take 918, or 459 to each side when centred.
    /// </summary>
    private static Label Note(string text) => Labels.Paragraph(text).Tinted(Palette.Mist).Sized(410, 130);
}
