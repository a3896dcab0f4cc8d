/*
 * Builds the two widgets of the shop's gem section, which ShopScreen sets side by side. Invite
 * adapts a bare pack card and gives out its button and code label, which end up in UIPanelShop.
 * Others stacks four rows of text and icons, with no controls to wire.
 */
namespace Kestrom.Content.Screens;

/// <summary>The shop's gem section. Gems are not for sale, so it shows how they are won.</summary>
public static class GemSources
{
    private const float Width = 640;

    public static Widget Invite(out Button button, out Label code)
    {
        SettingResourcesData tuning = SettingResourcesData.Instance;
        Image card = PackCards.Card(Skin.Purple, 520, "invite", out Label name, out UIRewardItem goods);
        name.Text = "Invite a Friend";
        // The line that carries the amount on the pack cards serves here for the code.
        code = goods.textValue;
        goods.imageIcon.Sized(220).At(-118, 0);
        // goods.Owner is the card's picture window, so the pills land inside it, in the room made
        // by moving the icon left. The amounts are read once, when the card is built.
        goods.Owner.Holding(Gift("gem", tuning.MaxGemInviteFriend).At(128, 48), Gift("gold", tuning.MaxGoldInviteFriend).At(128, -48));
        button = card.Add(PackCards.Footed(new TextButton("Enter Code", Skin.Green)));
        return card;
    }

    public static Widget Others() => new Column
    {
        Gap = Sizes.Gap,
        Children =
        [
            Source("arena", "Arena", "Build a win streak for its daily rewards."),
            Source("pass", "Battle Pass", "Your victories unlock its rewards."),
            Source("spin", "Lucky Spin", "Every spin of the wheel is free."),
            Source("market", "Black Market", "Every new stock has a gift of gems or gold."),
        ],
    }.Sized(Width, PackCards.Height);

    private static Pill Gift(Picture currency, int amount)
    {
        Pill pill = new(currency, 184, 64);
        pill.Label.Text = $"+{amount}";
        return pill;
    }

    /// <summary>
    /// Four rows and the three gaps between them add up to PackCards.Height, level with the
    /// invitation card. Another row means changing both the 3 and the 4.
    /// </summary>
    private static Image Source(Picture icon, string title, string text) =>
        Panels.Well().Sized(Width, (PackCards.Height - 3 * Sizes.Gap) / 4).Holding(
            Icons.Of(icon, 108).At(Anchor.Left, 18),
            Labels.Heading(title).Tinted(Palette.Yellow).Aligned(Anchor.Left).Stretched(144, 16, 90, 80),
            Labels.Paragraph(text, 25).Tinted(Palette.Mist).Aligned(Anchor.TopLeft).Stretched(144, 64, 90, 10),
            Icons.Of("gem", 60).At(Anchor.Right, -20));
}
