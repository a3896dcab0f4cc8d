/*
 * Builds the raid page from the raid list in the level settings. Build cuts the list into isles,
 * lays them side by side in a horizontal scroll view, then adds the gold panel and a scroll bar at
 * the bottom. Detail makes the window for a single raid, which starts hidden. The widgets are made
 * first and caught in out variables, then handed to UIPopupRaid and UIBgDetailRaid as the
 * references those components hold.
 */
namespace Kestrom.Content.Screens;

/// <summary>The raid map, a chain of isles to scroll along, with the idle gold in a corner and a raid's details on top.</summary>
public static class RaidScreen
{
    private const float PurseWidth = 700, CellWidth = 162;

    public static Page Build()
    {
        List<RaidData> raids = Resources.Require<SettingsAssetLevel>(SettingsAssetLevel.ResourcePath).listRaidData;
        // Chunk keeps the list's order and fills one isle before it starts the next, so only the
        // last can hold fewer than RaidCount raids. An empty list gives no isles and a chain of
        // zero width.
        RaidIsle[] isles = [.. raids.Chunk(RaidIsle.RaidCount).Select((group, index) => new RaidIsle(index, group))];
        Widget chain = new Widget("Isles").Sized(isles.Length * RaidIsle.Width, 0);
        // Isle n starts n widths from the left, so the chain above must be sized with the same
        // Width, or the last isles would lie outside it.
        foreach (var (index, isle) in isles.Index()) chain.Add(isle.At(Anchor.Left, index * RaidIsle.Width, 14));

        // The sea runs under the header and out to the edges of the screen.
        ScrollView view = new ScrollView(chain, horizontal: true).Stretched(-Sizes.Margin, -Sizes.Header, -Sizes.Margin, -24);
        Image purse = Panels.Raised().Sized(PurseWidth, 132).At(Anchor.BottomLeft).Holding(
            Icons.Of("gold-pile", 150).CentredOn(Anchor.Left, 86, 22),
            Icons.Of("gold", 54).CentredOn(Anchor.Left, 86, 30).As(out Image coin),
            Labels.Body("Raid gold").Aligned(Anchor.Left).Sized(160, 36).At(Anchor.TopLeft, 176, -14),
            new Chip("", Skin.Purple, 100, 38).At(Anchor.TopLeft, 336, -13).As(out Chip multiplier),
            new Pill("gold", 246, 52).At(Anchor.BottomLeft, 190, 20).As(out Pill waiting),
            Labels.Paragraph("Every raid won earns gold", 24).Tinted(Palette.Mist).Sized(206, 80).At(Anchor.Right, -30, 4),
            new TextButton("Collect", Skin.Green).Sized(226, 92).At(Anchor.Right, -20, 5).As(out TextButton collect));

        Image bar = ScrollList.BarFor(view).AlongBottom(40, inset: 20);
        bar.Picture = Skin.Night.Dress("well");
        // The chip is laid over the bar's first child and reaches 6 beyond it above and below, so
        // the bar must already have a child here.
        bar.Children[0].Add(new Chip("", Skin.Gold, height: 52).Stretched(0, -6, 0, -6));
        // Starts at 740, the purse's 700 plus 40, so that the bar keeps clear of the purse.
        Widget foot = new Widget().Stretched(PurseWidth + 40, 0, 0, 0).Holding(bar);
        Page page = new Page("RAIDS", "sea", Skin.Purple) { Content = [view, foot, purse] }.HidingOnBack();
        UIBgDetailRaid detail = Detail();
        return page.Holding(detail.Owner).With(new UIPopupRaid
        {
            scrollRect = view,
            bgDetail = detail,
            listRaidItems = [.. isles.SelectMany(isle => isle.Items)],
            btnRecieveGold = collect,
            textPrice = waiting.Label,
            textxTime = multiplier.Label,
            coinAnimation = coin,
        });
    }

    private static UIBgDetailRaid Detail()
    {
        HeroCard card = new(CellWidth);
        Widget hero = new Widget("Hero").Sized(card.Size.X, card.Size.Y).Holding(
            card,
            Icons.Of(default, CellWidth - 22).At(Anchor.Top, 0, -11).As(out Image portrait),
            Labels.Heading().AlongBottom(38, inset: 12, sides: 10).As(out Label fragments));
        RewardCell chest = new(default, CellWidth, Skin.Purple), gold = new("gold", CellWidth), gems = new("gem", CellWidth);
        chest.Item.textValue.Text = "x1";

        // Attach returns the component and not the modal, so the modal is caught first and the
        // initialiser can read its Title. The trophy row fills the same strip as the reward cells
        // (190 high, inset 26), so showing both would lay one over the other.
        return new Modal("Raid", 960, 730, Skin.Purple)
        {
            Content =
            [
                Icons.Shine(260).CentredOn(Anchor.TopLeft, 160, -170),
                Icons.Of("map", 180).CentredOn(Anchor.TopLeft, 160, -170),
                Labels.Paragraph(size: 34).Aligned(Anchor.Left).Sized(610, 170).At(Anchor.TopLeft, 300, -84).As(out Label story),
                Panels.Well().AlongBottom(272, inset: 166, sides: Sizes.Padding).Holding(
                    Labels.Body("Rewards").Tinted(Palette.Yellow).AlongTop(40, inset: 10),
                    new Row { Gap = 26, Children = [hero, chest, gold, gems] }.AlongBottom(190, inset: 26),
                    new Row { Gap = 24, Children = [Icons.Of("trophy", 120), Labels.Title("Glory alone").Sized(260, 60)] }
                        .AlongBottom(190, inset: 26).As(out Row nothing)),
                new TextButton("Battle", Skin.Gold, "swords").Sized(360, 110).At(Anchor.Bottom, 0, 36).As(out TextButton battle),
            ],
        }.HidingOnClose().Hidden().As(out Modal modal).Attach(new UIBgDetailRaid
        {
            txtName = modal.Title,
            detail = story,
            imageChest = chest.Add(Icons.Of(default, 120).At(Anchor.Top, 0, -18)),
            avatarFrame = card.Frame,
            imageHero = portrait,
            txtFlagment = fragments,
            txtGold = gold.Item.textValue,
            txtGems = gems.Item.textValue,
            noReward = nothing,
            btnBatthle = battle,
        });
    }
}
