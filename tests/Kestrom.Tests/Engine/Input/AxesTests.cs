/*
 * Holds a key for a few frames and lets it go, checking that the eased axis trails the raw one
 * both ways and comes to rest at exactly 0.
 */
namespace Kestrom.Tests.Engine;

public sealed class AxesTests
{
    [Fact]
    public void A_direction_eases_in_and_out_while_its_raw_reading_follows_the_key()
    {
        using GameDriver game = new();

        game.Hold(Key.A).Frames(3);
        Assert.Equal(-1, Axes.ReadRaw("Horizontal"));
        Assert.InRange(Axes.Read("Horizontal"), -0.5f, -0.05f);

        game.Advance(1).Release(Key.A).Frames(3);
        Assert.Equal(0, Axes.ReadRaw("Horizontal"));
        Assert.InRange(Axes.Read("Horizontal"), -0.95f, -0.5f);

        game.Advance(1);
        Assert.Equal(0, Axes.Read("Horizontal"));
    }
}
