/*
 * Builds the task card with its ticks and done line hidden, and a NewBieTut on the card itself
 * that holds references to the parts that change.
 */
namespace Kestrom.Content.Screens;

/// <summary>The card of the early levels, with its two tasks and their reward.</summary>
public static class NewbieCard
{
    private const float RowWidth = 250, RowHeight = 38;

    public static Widget Build()
    {
        // The height of 0 below is only a start, since the card fits its content. Its width is the
        // row's 250 plus the padding of 14 on both sides.
        Column card = new("Newbie card") { Padding = 14, Gap = 2, FitsContent = true };
        card.Sized(RowWidth + 28, 0).Holding(
            new SceneObject("Backing").Holding(Panels.Veil(0.88f)),
            Task("Have 3 farmers", out Image farmers),
            Task("Upgrade the castle", out Image castle),
            Line("gold", $"Reward: {NewBieTut.Reward}", Palette.Yellow).As(out Widget reward),
            Line("tick", $"Done! +{NewBieTut.Reward}", Palette.Yellow).Hidden().As(out Widget done));
        return card.With(
            new NewBieTut { TutObj = card, CheckFarmer = farmers, CheckCastle = castle, RewardObj = reward, DoneObject = done });
    }

    /// <summary>
    /// The tick is 2 wider than the disc beneath, so shifting it by -1 centres it.
    /// </summary>
    private static Widget Task(string text, out Image check) =>
        Line(Skin.Navy.Dress("disc"), text, Rgba.White).Holding(check = Icons.Of("tick", 36).At(Anchor.Left, -1).Hidden());

    private static Widget Line(Picture icon, string text, Rgba colour) => new Widget().Sized(RowWidth, RowHeight).Holding(
        Icons.Of(icon, 34).At(Anchor.Left),
        Labels.Caption(text).Tinted(colour).Aligned(Anchor.Left).Stretched(42, 0, 0, 0));
}
