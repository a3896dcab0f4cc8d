/*
 * Counts the pieces of the props that each fighter's look puts on its points, star by star, and
 * compares the heroes' heads by the props on them.
 */
namespace Kestrom.Tests.Content;

public sealed class FighterLookTests
{
    [Fact]
    public void Every_fighter_has_all_its_props_and_gains_some_with_each_star()
    {
        foreach (FighterLook look in FighterLooks.All)
        {
            int[] pieces = [.. Enumerable.Range(0, 5).Select(star => PieceCount(look, star))];
            // Sorting and dropping repeats leaves only a strictly rising list as it was: 3, 4, 4,
            // 6, 7 would become 3, 4, 6, 7 and fail.
            Assert.Equal(pieces.Distinct().Order(), pieces);
            Assert.Equal(look.IsRanged, look.Projectile is { } projectile && Props.Named(projectile).Pieces.Count > 0);
        }
    }

    [Fact]
    public void No_two_heroes_share_a_head()
    {
        Assert.Distinct(FighterLooks.Heroes.Select(look => string.Join('+', look.PropsOn(LookPoint.Head))));
    }

    private static int PieceCount(FighterLook look, int star) =>
        Enum.GetValues<LookPoint>().Sum(point => look.PropOn(point, star).Pieces.Count);
}
