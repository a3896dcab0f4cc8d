namespace Kestrom.Content.Screens;

/// <summary>Captioned cards of one size for everything that can be won, so that they line up in a row.</summary>
public static class PrizeCards
{
    public static UIAvatarHero Hero(float width) => new HeroCard(width, CardFoot.NameAndBar).AsRewardCard();

    public static UIRewardItem Gold(float width) => Goods("Gold", "gold", Skin.Green, width);

    public static UIRewardItem Gems(float width) => Goods("Gems", "gem", Skin.Purple, width);

    public static UIRewardItem Chest(float width) => Goods("Chest", "chest-brown", Skin.Blue, width);

    public static UIRewardItem Goods(string caption, Picture icon, Skin skin, float width)
    {
        float unit = MathF.Sqrt(width / 162);
        RewardCell cell = new RewardCell(icon, width, skin).Named(caption).Sized(width, width + 60 * unit);
        cell.Add(Labels.Of(caption, 24 * unit).AlongTop(32 * unit, inset: width - 22 * unit, sides: 10));
        cell.Item.textValue.Tinted(Palette.Yellow);
        return cell.Item;
    }
}
