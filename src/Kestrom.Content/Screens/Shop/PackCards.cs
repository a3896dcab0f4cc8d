/*
 * Makes the shop's cards for the daily chest, the other chests and the gold packs, plus the bare
 * card that GemSources turns into an invitation. Card builds the common body and gives out its
 * name label and UIRewardItem. Daily, Chest and Gold then add a button placed by Footed and attach
 * the component that ties these parts together. The body leaves its foot free, so whoever calls
 * Card has to add the button.
 */
namespace Kestrom.Content.Screens;

/// <summary>The cards on the shop's shelves: a name, a picture in a sunburst, a line about it and a button.</summary>
public static class PackCards
{
    public const float Height = 612;

    private const float DailyWidth = 384;
    private const float ChestWidth = 318;
    private const float GoldWidth = 285;
    private const int GoldPictures = 6;

    public static UIItemBuyShopBase Daily()
    {
        Image card = Card(Skin.Gold, DailyWidth, "chest-brown", out Label name, out UIRewardItem goods);
        // The button's own greying is off; UIItemBuyShopChestSpecial is given a steel picture as
        // spriteDisable instead.
        PriceButton buy = card.Add(Footed(new PriceButton("video") { GreysWhenDisabled = false }.Named("Take daily chest")));
        buy.PriceGroup.Sized(230, 52);
        goods.imageIcon.With(Motion.Bob());
        return card.Attach(new UIItemBuyShopChestSpecial
        {
            buttonBuy = buy,
            namePack = name,
            textPrice = buy.Price,
            chest = goods,
            textFree = buy.Add(Labels.Title("FREE").Stretched(16, 6, 16, 15).With(Motion.Pulse())),
            spriteDisable = Skin.Steel.Dress("button"),
            canvasGroup = buy,
        });
    }

    public static UIItemBuyShopBase Chest(IAPChestItemData pack)
    {
        // The type decides the skin and nothing else here; a type without a case gets Steel
        // instead of throwing.
        Skin skin = pack.typeChest switch
        {
            ETypeChest.SPECIAL => Skin.Red,
            ETypeChest.DIAMOND => Skin.Purple,
            ETypeChest.GOLD => Skin.Blue,
            _ => Skin.Steel,
        };
        Image card = Card(skin, ChestWidth, "chest-brown", out Label name, out UIRewardItem goods);
        PriceButton buy = card.Add(BuyButton(pack));
        return card.Attach(new UIItemBuyShopChest { buttonBuy = buy, namePack = name, textPrice = buy.Price, chest = goods });
    }

    public static UIItemBuyShopBase Gold(IAPPackGoldData pack, int index)
    {
        // By place in the list, counted from 0: 0 and 1 are Steel, 2 and 3 Blue, the rest Purple.
        Skin skin = index switch { < 2 => Skin.Steel, < 4 => Skin.Blue, _ => Skin.Purple };
        // Index 0 asks for gold-pack-1 and index 5 for gold-pack-6; beyond that Min repeats the
        // sixth picture.
        Image card = Card(skin, GoldWidth, $"gold-pack-{Math.Min(index + 1, GoldPictures)}", out Label name, out UIRewardItem goods);
        PriceButton buy = card.Add(BuyButton(pack));
        goods.textValue.FontSize = 44;
        // Card has already put this line into its well, so Parent is that well and the icon lands
        // beside the amount.
        goods.textValue.Stretched(56, 0, 14, 2).Parent?.Add(Icons.Of("gold", 60).At(Anchor.Left, 8));
        return card.Attach(new UIItemBuyShopGold { buttonBuy = buy, namePack = name, textPrice = buy.Price, gold = goods });
    }

    /// <summary>A card without its button.</summary>
    public static Image Card(Skin skin, float width, Picture picture, out Label name, out UIRewardItem goods)
    {
        // The window covers 82 to 392 from the card's top, and the well starts at 612 - 134 - 72 =
        // 406, so a window more than 14 taller would run into it.
        Image window = new Image { Picture = skin.Dress("card"), Mode = ImageMode.Cover }.AlongTop(310, inset: 82, sides: 18);
        window.Add(Panels.Rim(skin));
        Label line = Labels.Heading().Tinted(Palette.Yellow).Stretched(14, 0, 14, 2);
        name = Labels.Of("", 36).AlongTop(52, inset: 18, sides: 22);
        // Keeps 48 of the card's width free: a gold card of 285 gets an icon of 237, while a chest
        // card of 318 stops at 256.
        Image icon = window.Add(Icons.Of(picture, Math.Min(256, width - 48)));
        // Attaching to the window makes it goods.Owner, which GemSources relies on to add its
        // pills.
        goods = window.Attach(new UIRewardItem { imageIcon = icon, textValue = line });
        return Panels.Plate(skin).Sized(width, Height).Holding(
            name, window, Panels.Well().AlongBottom(72, inset: 134, sides: 16).Holding(line));
    }

    /// <summary>Puts a button along the foot of its card.</summary>
    public static T Footed<T>(T button) where T : Button => button.AlongBottom(Sizes.ButtonHeight, inset: 28, sides: 18);

    private static PriceButton BuyButton(IAPItemDataBase pack)
    {
        PriceButton button = Footed(new PriceButton("gem").Named($"Buy {pack.namePack}"));
        button.PriceGroup.At(0, 5);
        button.Price.FontSize = 40;
        return button;
    }
}
