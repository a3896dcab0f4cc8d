/*
 * Pins down three Utils helpers by tables of boundary values: duration text, draws by share and
 * hero rarity.
 */
namespace Kestrom.Tests.Game.Core;

public sealed class UtilsTests
{
    [Theory]
    [InlineData(90061, "1d 1h 1m 1s")]
    [InlineData(86460, "1d 0h 1m")]
    [InlineData(3601, "1h 0m 1s")]
    [InlineData(3600, "1h")]
    [InlineData(0, "0s")]
    public void A_duration_drops_only_its_outer_zeros(int seconds, string text) => Assert.Equal(text, Utils.ConvertSecoundToTime(seconds));

    /// <summary>
    /// The shares cover draws 0 to 69 and 70 to 89, so the empty middle one is skipped and 90,
    /// their sum, gives -1.
    /// </summary>
    [Theory]
    [InlineData(69, 0)]
    [InlineData(70, 2)]
    [InlineData(90, -1)]
    public void A_draw_falls_into_its_share(int draw, int index) => Assert.Equal(index, Utils.RandomByListPercent([70, 0, 20], draw));

    [Fact]
    public void Rarity_follows_the_hero_index() => Assert.Equal(
        [0, 0, 1, 2, 3, 3, 0],
        new[] { -1, 9, 10, 40, 41, Utils.HeroCount - 1, Utils.HeroCount }.Select(hero => (int)Utils.GetTypeCharacter(hero)));
}
