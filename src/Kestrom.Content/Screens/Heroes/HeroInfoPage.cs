/*
 * Builds the page for a single hero: a showcase with the model at the left, and a sheet with
 * stats, price and use button at the right. Build gathers the changing parts and hands them to
 * UIInfoComponent, while AddStats fills the upper sheet and attaches a UIStatsCharacterComponent
 * of its own, which the first component receives as statComponent. Texts and pictures that depend
 * on the hero are left empty here.
 */
namespace Kestrom.Content.Screens;

/// <summary>One hero on its plinth, beside its stats and the price of its next level.</summary>
public static class HeroInfoPage
{
    private const float Width = 1860;
    private const float Height = 924;
    private const float WindowWidth = 870;
    /// <summary>
    /// What the showcase and a gap of 21 leave over: 1860 - 870 - 21 = 969.
    /// </summary>
    private const float SheetWidth = Width - WindowWidth - 21;
    private const float BarWidth = 610;

    public static Page Build()
    {
        // Reaches 40 beyond its parent on every side. The parent clips, so the overhang is cut off
        // and the picture's own edges stay out of sight.
        Image window = new Image("Window") { Picture = Skin.Steel.Dress("card"), Mode = ImageMode.Cover }.Stretched(-40);
        // The rim follows the clipped view so that it frames the model, and the portrait and
        // padlock lie over both. The two arrows are centred 84 inside the left and right edges.
        Image showcase = Panels.Raised().AlongLeft(WindowWidth).Holding(
            new Widget { Clips = true }.Stretched(15, 15, 15, 19).Holding(window, new ModelView().Stretched().As(out ModelView model)),
            Panels.Rim(Skin.Navy).Stretched(9, 9, 9, 13),
            Icons.Of(default, 400).Hidden().As(out Image portrait),
            LockMark().As(out Widget padlock),
            new Chip("", Skin.Navy, 320, 62).At(Anchor.Top, 0, -36).As(out Chip rarity),
            Arrow("Previous", 1).CentredOn(Anchor.Left, 84).As(out Button previous),
            Arrow("Next", -1).CentredOn(Anchor.Right, -84).As(out Button next));

        Image sheet = Panels.Raised().AlongRight(SheetWidth);
        UIStatsCharacterComponent stats = AddStats(sheet, out Image skill);
        PriceButton upgrade = new PriceButton("gold", "Upgrade").Sized(290, 132).At(Anchor.Right);
        Bar fragments = new Bar(Skin.Purple, 270, 54, "fragment").At(Anchor.Left, 36, -16);
        // Shares its place with the maxed group, which starts hidden, so the component should show
        // one of the two at a time. Within the 630 available the bar ends at 36 + 270 = 306 and
        // the button starts at 630 - 290 = 340.
        Widget buying = new Widget("Buy").Stretched().Holding(
            Labels.Body("Fragments").Tinted(Palette.Mist).Sized(270, 36).At(Anchor.Left, 36, 36), fragments, upgrade);
        Widget maxed = new Widget("Max").Stretched().Hidden().Holding(
            Icons.Shine(190).CentredOn(Anchor.Left, 90),
            Icons.Of("star", 104).CentredOn(Anchor.Left, 90),
            Labels.Huge("MAX LEVEL").Tinted(Palette.Yellow).Stretched(170, 0, 40, 0));
        TextButton use = new TextButton("Use", Skin.Blue, "helmet").Sized(240, 132);
        // The empty widget gives both groups a fixed size of 630 by 132, so the use button keeps
        // its place whichever group shows. The row takes 630 + 30 + 240 = 900 of the sheet's 969.
        sheet.Add(new Row { Gap = 30, Children = [new Widget().Sized(630, 132).Holding(buying, maxed), use] }.AlongBottom(132, inset: 34));

        // The heroes page puts the backdrop behind it.
        Page page = new("HERO", backdrop: "") { Content = [new Widget().Sized(Width, Height).Holding(showcase, sheet)] };
        return page.With(new UIInfoComponent
        {
            modelView = model,
            rarityFrame = window,
            iconCharacter = portrait,
            iconLock = padlock,
            iconSkill = skill,
            textType = rarity.Label,
            statComponent = stats,
            flagmentLabel = fragments.Label,
            flagmentFill = fragments.FillImage,
            buyGroup = buying,
            maxLevelGroup = maxed,
            unlockButton = upgrade,
            labelUnlockButton = upgrade.Caption,
            unitPrice = upgrade.Price,
            unlockedColor = Skin.Green.Dress("button"),
            unlockableColor = Skin.Gold.Dress("button"),
            lockedColor = Skin.Steel.Dress("button"),
            useButton = use,
            btnPrev = previous,
            btnNext = next,
            btnBack = page.BackButton,
            btnHome = page.Add(Buttons.Icon("house", Skin.Blue).Named("Home").At(Anchor.TopRight, -Sizes.Margin, -22)),
        });
    }

    /// <summary>
    /// Adds the heading, the description and the bars to the sheet, then attaches the stats
    /// component to the sheet itself. The skill picture comes back separately because the page's
    /// component needs it, not the stats one.
    /// </summary>
    private static UIStatsCharacterComponent AddStats(Image sheet, out Image skill)
    {
        sheet.Holding(
            Labels.Of("", 64).Aligned(Anchor.Left).Sized(600, 84).At(Anchor.TopLeft, 40, -22).As(out Label name),
            Labels.Title().Tinted(Palette.Yellow).Aligned(Anchor.Right).Sized(260, 84).At(Anchor.TopRight, -40, -22).As(out Label rarity),
            Panels.Well().AlongTop(168, inset: 114, sides: Sizes.Padding).Holding(
                Icons.Of(default, 124).At(Anchor.Left, 22).As(out skill),
                Labels.Paragraph(size: 28).Aligned(Anchor.Left).Stretched(168, 12, 22, 14).As(out Label description)));

        // Between the insets 924 - 296 - 184 = 444 remain. Six rows of 60 with five gaps of 12
        // need 420, so a seventh row would not fit without changing these numbers.
        Column rows = sheet.Add(new Column { Gap = 12 }.Stretched(40, 296, 40, 184));
        Bar level = Stat(rows, "Level", "star", Skin.Gold);
        Bar health = Stat(rows, "Health", "heart", Skin.Green);
        Bar damage = Stat(rows, "Damage", "swords", Skin.Red);
        Bar speed = Stat(rows, "Speed", "boot", Skin.Blue);
        Bar range = Stat(rows, "Range", "target", Skin.Blue);
        Bar attackSpeed = Stat(rows, "Attack speed", "clock", Skin.Blue);
        return sheet.Attach(new UIStatsCharacterComponent
        {
            unitNameLabel = name,
            typeCharacterlabel = rarity,
            typeDescription = description,
            levelPercent = level.Add(Labels.Caption().Tinted(Palette.Mist).Aligned(Anchor.Right).Stretched(18, 0, 18, 2)),
            levelLabel = level.Label, slideLevel = level.FillImage,
            healthLabel = health.Label, slideHealth = health.FillImage,
            damageLabel = damage.Label, slideDamage = damage.FillImage,
            speedLabel = speed.Label, slideSpeed = speed.FillImage,
            rangeLabel = range.Label, slideRange = range.FillImage,
            speedAttacmLabel = attackSpeed.Label, slideSpeedAttack = attackSpeed.FillImage,
        });
    }

    /// <summary>
    /// A row is 969 - 80 = 889 wide and the bar takes 610 of it at the right. The name runs from 72
    /// to 889 - 618 = 271, which leaves it 199, so a longer name needs a narrower bar.
    /// </summary>
    private static Bar Stat(Column rows, string name, Picture icon, Skin skin)
    {
        Bar bar = new Bar(skin, BarWidth, 50).At(Anchor.Right);
        rows.Add(new Widget(name).Sized(SheetWidth - 80, 60).Holding(
            Icons.Of(icon, 58).At(Anchor.Left),
            Labels.Body(name).Aligned(Anchor.Left).Stretched(72, 0, BarWidth + 8, 0),
            bar));
        return bar;
    }

    private static Widget LockMark() => new Widget("Lock").Stretched().Hidden().Holding(
        Icons.Shine(560).At(0, 10),
        Icons.Of("lock", 270).At(0, 10).With(Motion.Bob()),
        Labels.Heading("Find this hero's fragments in chests").AlongTop(44, inset: 124, sides: 60));

    private static Button Arrow(string name, float facing)
    {
        Button button = Buttons.Icon("back", Skin.Blue, 96).Named(name);
        // A facing of -1 mirrors the back icon, so that one picture serves both directions. The
        // scale goes on the first child, which has to be the icon, and the button itself stays
        // unflipped.
        button.Children[0].LocalScale = new Vector3(facing, 1, 1);
        return button;
    }
}
