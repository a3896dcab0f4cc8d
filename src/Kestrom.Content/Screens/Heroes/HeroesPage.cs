/*
 * Builds the heroes page: team power, lineup and side tiles on top, the collection below. The
 * lineup cards are made here, while the collection's grid starts empty and goes to
 * PanelCharaterList with the template for its buttons. That component also receives the templates
 * of the screens opened from here and the plinth's root, pose and effect, so the plinth must be
 * built before the page. The order of the content is also the order of covering, on which the
 * choice of a slot depends.
 */
namespace Kestrom.Content.Screens;

/// <summary>The lineup with its power, over the whole collection.</summary>
public static class HeroesPage
{
    /// <summary>
    /// Height of the lineup and of the power panel. The side tiles must fit it too: the lower one
    /// starts at 177 and is 141 high, so it ends at 318.
    /// </summary>
    private const float TopHeight = 321;
    private const float SideWidth = 303;
    private const float Gap = 21;

    public static Page Build(HeroPlinth plinth)
    {
        // One card for each place in the lineup, in slot order. The component gets the array as
        // listUsing, and the row holds the Owners of the same cards.
        UIOneButtonItemShop[] slots = [.. Enumerable.Range(0, MyConfigs.MaxCharacterChoice).Select(HeroCards.ForLineup)];
        Row lineup = new() { Gap = 42, Spreads = true, Children = [.. slots.Select(slot => slot.Owner)] };
        Grid cards = new() { Gap = 14, Padding = 15 };
        UIGroupButtonInfo group = SelectionButtons();
        // The background comes first, so that it catches just the clicks that nothing above it
        // takes. The shade comes after the collection and the tiles but before the lineup, so it
        // darkens those and leaves the slots bright and clickable. The selection buttons come
        // last, above it all.
        Page page = new("HEROES")
        {
            Content =
            [
                SlotChoice.Background().As(out Button background),
                PowerPanel().Sized(SideWidth, TopHeight).At(Anchor.TopLeft),
                SideTile("Exchange", "exchange", Skin.Green).At(Anchor.TopRight, 0, -12).As(out Tile exchange),
                SideTile("Castle", "castle", Skin.Blue).At(Anchor.TopRight, 0, -177).As(out Tile castle),
                SlotChoice.Panel(Skin.Night).Stretched(0, TopHeight + Gap, 0, 0).Holding(
                    Labels.Heading("Collection").Aligned(Anchor.Left).Sized(190, 44).At(Anchor.TopLeft, 36, -18),
                    Labels.Heading().Tinted(Palette.Yellow).Aligned(Anchor.Left).As(out Label count)
                        .Sized(200, 44).At(Anchor.TopLeft, 228, -18),
                    RarityKey().At(Anchor.TopRight, -36, -18),
                    new ScrollList(cards).Stretched(18, 68, 14, 12)),
                SlotChoice.Shade("Choose the hero to replace", TopHeight, out Widget prompt).As(out Button shade),
                SlotChoice.Panel().AlongTop(TopHeight, sides: SideWidth + Gap).Holding(lineup.Stretched()),
                group.Owner,
            ],
        };
        // The shade is passed twice: among the background buttons, and alone as backBgListHeroUse,
        // so that the component can also address it by itself.
        return page.With(new PanelCharaterList
        {
            shopButton = HeroScreens.HeroButton,
            prefabUIInfo = HeroScreens.Info,
            prefabExchange = HeroScreens.Exchange,
            prefabCastleInfo = HeroScreens.CastleUpgrades,
            container = cards,
            textCollection = count,
            listUsing = slots,
            groupButton = group,
            btnBack = page.BackButton,
            btnExchange = exchange,
            btnCastleInfo = castle,
            backgroundButtons = [background, shade],
            backBgListHeroUse = shade,
            slotPrompt = prompt,
            backgroundImageInfo = page.Add(Panels.Backdrop().Hidden()),
            posCharacterInfo = plinth.Root,
            posStart = plinth.Pose,
            effectUnlock = plinth.Effect,
        });
    }

    private static Image PowerPanel() => SlotChoice.Panel().Holding(
        Labels.Heading("Team Power").Tinted(Palette.Mist).AlongTop(44, inset: 22, sides: 20),
        Icons.Shine(230).At(0, 8),
        Icons.Of("swords", 138).At(0, 8),
        Labels.Huge().Tinted(Palette.Yellow).AlongBottom(68, inset: 26, sides: 24).With(new TeamPowerLabel()));

    private static Tile SideTile(string caption, Picture icon, Skin skin) => new(caption, icon, skin, SideWidth, 141);

    /// <summary>
    /// Makes an entry for each value of the enum, whose number is the index into Skin.Rarities. A
    /// new rarity therefore needs a skin at the matching index.
    /// </summary>
    private static Row RarityKey() => new Row
    {
        Align = Anchor.Right,
        Children = [.. Enum.GetValues<ETypeCharacter>().Select(rarity => KeyEntry(rarity.ToString(), Skin.Rarities[(int)rarity]))],
    }.Sized(700, 44);

    /// <summary>
    /// The width is estimated from the name's length, as the row needs a fixed size: a name of four
    /// letters gets 80 + 56 = 136, of which 40 go to the disc.
    /// </summary>
    private static Widget KeyEntry(string name, Skin skin) => new Widget().Sized(80 + 14 * name.Length, 44).Holding(
        Icons.Of(skin.Dress("disc"), 32).At(Anchor.Left),
        Labels.Of(name, 25).Tinted(skin.Light).Aligned(Anchor.Left).Stretched(40, 0, 0, 0));

    /// <summary>
    /// Returns the component attached to the hidden frame, and the page adds its Owner. Use stands
    /// above Info in the column.
    /// </summary>
    private static UIGroupButtonInfo SelectionButtons()
    {
        TextButton info = new TextButton("Info", Skin.Blue).Sized(156, 60);
        TextButton use = new TextButton("Use", Skin.Green).Sized(156, 60);
        foreach (TextButton button in (TextButton[])[info, use]) button.Label.Stretched(12, 6, 12, 14);
        Image group = Panels.Focus(8).Named("Selection").Hidden().Holding(
            new Column { Gap = 2, Align = Anchor.Bottom, Children = [use, info] }.Stretched(12).With(Motion.PopIn(from: 0.7f)));
        return group.Attach(new UIGroupButtonInfo { btnInfo = info, btnUse = use });
    }
}
