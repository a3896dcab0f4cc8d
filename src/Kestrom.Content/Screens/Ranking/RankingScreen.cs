/*
 * Builds the ranking page in three columns and binds it to a UIPanelRanking. TierCard, TierStrip
 * and Row each make a block of widgets and return the component attached to it, whose Owner is
 * then placed on the page. TierCard has to run first, because the strip keeps a reference to the
 * card. The list of standings starts empty, with the player's own row kept apart from it.
 */
namespace Kestrom.Content.Screens;

/// <summary>The ranking page: the tiers on the left, the standings in the middle, the player's tier and its reward on the right.</summary>
public static class RankingScreen
{
    private const float Width = 1860;
    private const float StripWidth = 430;
    private const float CardWidth = 420;
    private const float RowWidth = 910;
    private const float RowHeight = 96;
    private const float ListPadding = 8;

    public static UIPanelRanking Build()
    {
        UIRankReward reward = TierCard();
        UIButtonTabRankComponent strip = TierStrip(reward);
        TabStrip tabs = new TabStrip(300, "League", "World").At(Anchor.Top);
        ScrollList list = new ScrollList(new Column { Gap = 8, Padding = ListPadding, Align = Anchor.Top }).Stretched(8);
        UIRankItem pinned = Row();
        // Marks where the centre of a row lies when the row just touches the top edge, 96 / 2 = 48
        // below it. Its twin does the same at the bottom, and together they give the component the
        // limits maxY and minY.
        Widget top = list.View.Add(new Widget("Top").CentredOn(Anchor.Top, 0, -RowHeight / 2));
        Widget bottom = list.View.Add(new Widget("Bottom").CentredOn(Anchor.Bottom, 0, RowHeight / 2));
        // Added to the view and not to the list's column, so it doesn't take a place among the
        // standings. It starts hidden.
        list.View.Add(pinned.Owner.Hidden());

        Label soon = Labels.Huge("Coming soon").Tinted(Palette.Mist).Sized(700, 80).At(0, -110).Hidden();
        soon.Add(Icons.Of("podium", 240).At(0, 190));
        // Takes what the side columns leave: 1860 - 430 - 420 = 1010, less two gaps. The rows, 910
        // wide, must fit in that.
        Widget standings = new Widget("Standings").Stretched(StripWidth + Sizes.Gap, 0, CardWidth + Sizes.Gap, 0)
            .Holding(tabs, Panels.Well().Stretched(0, 96, 0, 0).Holding(list, soon));

        // Fixed in width but anchored to the bottom and the top, so a height of 0 means the full
        // height of the parent.
        Widget columns = new("Columns") { AnchorMin = Anchor.Bottom, AnchorMax = Anchor.Top, Size = new Vector2(Width, 0) };
        Page page = new Page("RANKING") { Content = [columns.Holding(strip.Owner, standings, reward.Owner)] }.HidingOnBack();
        UIPanelRanking panel = page.Attach(new UIPanelRanking
        {
            myRankItem = pinned,
            prefabUIRankItem = RewardTemplates.RankRow,
            scroll = list.View,
            groupList = list,
            buttonTab = strip,
            textCommingSoon = soon,
            maxY = top,
            minY = bottom,
            prefabChestReward = RewardTemplates.Chest,
            prefabUIRewardRankUp = RewardTemplates.RankUp,
        });
        // Can only be set now, since the handler is a method of the panel that was just attached.
        tabs.Tabs.OnClickButton = panel.ClickButton;
        return panel;
    }

    public static UIRankItem Row()
    {
        Pill points = new Pill("trophy", 190, 54).At(Anchor.Right, -20, 3);
        Image row = new Image { Mode = ImageMode.Sliced }.Sized(RowWidth, RowHeight);
        // The medal and the rank number are both centred at 62, so they share one place. The name
        // is inset by 250 on the right to keep clear of the points pill, which takes 190 + 20.
        return row.Holding(points).Attach(new UIRankItem
        {
            listSpriteRank = ["medal-1", "medal-2", "medal-3"],
            iconRank = row.Add(Icons.Of(default, 86).CentredOn(Anchor.Left, 62, 3)),
            textRank = row.Add(Labels.Title().Sized(90, 60).CentredOn(Anchor.Left, 62, 4)),
            iconFlag = row.Add(Icons.Of(default, 76).CentredOn(Anchor.Left, 166, 3)),
            textName = row.Add(Labels.Heading().Verbatim().Aligned(Anchor.Left).Stretched(226, 0, 250, 8)),
            countWin = points.Label,
            spriteMyItem = Skin.Gold.Dress("button"),
            spriteRival = Skin.Navy.Dress("panel"),
        });
    }

    private static UIButtonTabRankComponent TierStrip(UIRankReward reward)
    {
        const float TierHeight = 143;
        // Makes one tier for each entry of listFakeRank and reads nothing from the entry itself.
        // The list must not be empty, as the focus frame is hung on tiers[0]. The array also makes
        // sure that the column and the component get the same objects, where a lazy query would
        // build the tiers again.
        UIButtonRank[] tiers = [.. GameState.AssetLevel.listFakeRank.Select(_ => Tier(TierHeight))];
        // The gap is what the pitch leaves beyond a tier's height, so tier n begins exactly n
        // pitches below the first. TierHeight can change without upsetting that, as long as it
        // stays below Pitch.
        Column column = new Column { Gap = UIButtonTabRankComponent.Pitch - TierHeight, Padding = 14 }
            .Holding(tiers.Select(tier => tier.Owner));
        Image focus = Panels.Focus(8)
            .Holding(new Chip("YOU", Skin.Green, 96, 40).At(Anchor.TopRight, -16, -14));
        Image well = Panels.Well().Named("Tiers").AlongLeft(StripWidth).Holding(new ScrollList(column).Stretched(8));
        return well.Attach(new UIButtonTabRankComponent
        {
            buttonTab = tiers,
            lineFocus = tiers[0].Owner.Add(focus),
            rankReward = reward,
            container = column,
        });
    }

    private static UIButtonRank Tier(float height)
    {
        Image tier = Panels.Raised().Sized(StripWidth - 66, height);
        // The trophy ends at 168 + 18 = 186, just before the points text, which starts at 194.
        tier.Add(Icons.Of("trophy", 36).CentredOn(Anchor.Left, 168, -32));
        return tier.Attach(new UIButtonRank
        {
            icon = tier.Add(Icons.Of(default, 122).CentredOn(Anchor.Left, 76, 3)),
            text = tier.Add(Labels.Heading().Aligned(Anchor.Left).Sized(200, 44).At(Anchor.Left, 150, 10)),
            textPoint = tier.Add(Labels.Body().Tinted(Palette.Yellow).Aligned(Anchor.Left).Sized(150, 36).At(Anchor.Left, 194, -32)),
        });
    }

    private static UIRankReward TierCard()
    {
        Pill chest = new("chest-brown", 280, 66);
        Pill gold = new("gold", 280, 66);
        Pill gems = new("gem", 280, 66);
        // Keeps the lowest 400 free for the reward, whose heading reaches up to 322 + 50 = 372.
        Widget emblem = new Widget("Emblem").Stretched(0, 70, 0, 400).Holding(
            Icons.Shine(410).At(0, 40),
            Icons.Of(default, 270).At(0, 34).With(Motion.Bob()).As(out Image icon),
            new Ribbon("", 390, Skin.Purple).At(0, -170).As(out Ribbon name));
        Widget reward = new Widget("Reward").Stretched().Holding(
            Labels.Heading("Rank-up reward").Tinted(Palette.Yellow).AlongBottom(50, inset: 322, sides: 20),
            new Column { Gap = 28, Children = [chest, gold, gems] }.AlongBottom(280, inset: 34));
        // Fills the same space as the reward group and starts hidden. The component gets both, as
        // groupReward and groupTopTier, and they would overlap if shown together.
        Widget summit = new Widget("Summit").Stretched().Hidden().Holding(
            Icons.Of("trophy", 190).At(Anchor.Bottom, 0, 170),
            Labels.Paragraph("There is no higher league!", 36).Tinted(Palette.Yellow).AlongBottom(110, inset: 44, sides: 40));
        Image card = Panels.Raised().Named("Tier").AlongRight(CardWidth).Holding(
            Labels.Heading("Your league").Tinted(Palette.Mist).AlongTop(50, inset: 24),
            emblem,
            reward,
            summit);
        return card.Attach(new UIRankReward
        {
            iconRank = icon,
            nameRank = name.Label,
            iconChest = chest.Icon,
            textChest = chest.Label,
            textGold = gold.Label,
            textGem = gems.Label,
            groupReward = reward,
            groupTopTier = summit,
        });
    }
}
