/*
 * Builds the shop page from the purchase catalogue: PackCards and GemSources make the cards,
 * Section frames them, and the sections form a strip that scrolls sideways above the tabs.
 * UIPanelShop then receives the controls, a marker at the start of each section and a reading
 * point on the scroll list. Tabs, sections and markers correspond by position, so moving a section
 * means moving its tab label too.
 */
namespace Kestrom.Content.Screens;

/// <summary>The shop: four sections side by side in one scrolling strip, under their tabs.</summary>
public static class ShopScreen
{
    private const float SectionHeight = 720;
    private const float TabsHeight = 84;

    public static Page Build(PurchaseAssetSettings catalogue)
    {
        UIItemBuyShopBase daily = PackCards.Daily();
        // The first chest is skipped because the daily card takes its place: listChests puts daily
        // in front, so its index i matches listChest[i] again.
        UIItemBuyShopBase[] chests = [.. catalogue.listChest.Skip(1).Select(PackCards.Chest)];
        // Select also passes the index, from which Gold picks the skin and the picture.
        UIItemBuyShopBase[] gold = [.. catalogue.listGolds.Select(PackCards.Gold)];
        Widget[] sections =
        [
            Section("DAILY", Skin.Green, [(Widget)daily.Owner]),
            Section("CHESTS", Skin.Blue, [.. chests.Select(pack => (Widget)pack.Owner)]),
            Section("GEMS", Skin.Purple, [GemSources.Invite(out Button invite, out Label code), GemSources.Others()]),
            Section("GOLD", Skin.Gold, [.. gold.Select(pack => (Widget)pack.Owner)]),
        ];
        TabStrip tabs = new TabStrip(240, "Daily", "Chests", "Gems", "Gold").At(Anchor.Bottom);

        // The strip runs out under the page's margins, so that cards leave at the screen's edge.
        Row strip = new() { Gap = Sizes.Margin, Padding = Sizes.Margin, Children = sections };
        ScrollList shelves = new ScrollList(strip, horizontal: true).Stretched(-Sizes.Margin, 0, -Sizes.Margin, TabsHeight + Sizes.Gap);

        return new Page("SHOP") { Content = [shelves, tabs] }.HidingOnBack().With(new UIPanelShop
        {
            buttonTab = tabs.Tabs,
            posContentTab = [.. sections.Select(section => section.Add(new Widget("Start").At(Anchor.Left, -Sizes.Margin)))],
            scrollRect = shelves.View,
            listChests = [daily, .. chests],
            listGold = gold,
            prefabChestReward = RewardTemplates.Chest,
            prefabVipTicketReward = RewardTemplates.Reward,
            centerObj = shelves.Add(new Widget("Reading point").At(Anchor.Left, 150)),
            inviteFriend = invite,
            yourCode = code,
        });
    }

    private static Image Section(string title, Skin ribbon, Widget[] cards)
    {
        // Each card adds its width and a gap, then the one gap too many comes off: a single card
        // of 384 gives 384 + 2 * Padding. Sizes are read here, so cards must have theirs
        // beforehand.
        float width = cards.Sum(card => card.Size.X + Sizes.Gap) - Sizes.Gap + 2 * Sizes.Padding;
        // The insets leave 720 - 66 - 30 = 624 for the row, enough for cards 612 high.
        return Panels.Raised().Named($"{title} section").Sized(width, SectionHeight).Holding(
            new Row { Gap = Sizes.Gap, Children = cards }.Stretched(0, 66, 0, 30),
            new Ribbon(title, 380, ribbon).CentredOn(Anchor.TopLeft, 250, -6));
    }
}
