/*
 * Plays small particle effects and judges them by what the Viewfinder sees after time has been
 * advanced. Show puts an effect with one emitter into the scene, where it plays without a further
 * call. Counts are compared with Count and Life, so the moments chosen matter.
 */
namespace Kestrom.Tests.Engine;

public sealed class ParticleTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    private readonly Viewfinder finder = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_burst_waits_out_a_pause_ends_and_plays_again_when_shown_again()
    {
        ParticleEffect effect = Show(new() { Picture = "dot", Count = 5, Life = 1 });
        // With time at a standstill, two seconds outlast the life of 1 and yet must not age the
        // burst.
        Time.Scale = 0;
        game.Advance(2);
        Assert.Equal(5, finder.Look().Count);

        Time.Scale = 1;
        game.Advance(1.1f);
        Assert.Equal((0, false), (finder.Look().Count, effect.IsPlaying));

        effect.Owner.SetActive(false);
        effect.Owner.SetActive(true);
        Assert.Equal(5, finder.Look().Count);
    }

    [Fact]
    public void A_stopped_loop_lets_its_particles_live_out_their_lives()
    {
        ParticleEffect effect = Show(new() { Picture = "dot", Count = 10, Life = 1, Loops = true });
        game.Advance(5.02f);
        Assert.Equal(10, finder.Look().Count);

        effect.Stop();
        game.Advance(.5f);
        // Half a life after the stop about half of the ten remain; the next .6 brings it to 1.1,
        // longer than a life.
        Assert.InRange(finder.Look().Count, 4, 6);
        game.Advance(.6f);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void Each_start_frame_shows_its_own_tile()
    {
        ParticleEffect effect = Scene.Add(new SceneObject())
            .Attach(new ParticleEffect { Emitters = [new() { Picture = "sheet" }], TilesAcross = 7, TilesDown = 3 });
        HashSet<Vector4> tiles = [];
        for (int tile = 0; tile < 21; tile++)
        {
            // The start frame is a fraction of the 7 x 3 sheet, so tile 10 is 10/21. Two fractions
            // landing on one tile would leave the set short of 21.
            effect.StartFrame = tile / 21f;
            tiles.Add(finder.Look().Frame.SortSprites()[0].Tile);
        }

        Assert.Equal(21, tiles.Count);
    }

    private static ParticleEffect Show(Emitter emitter) =>
        Scene.Add(new SceneObject()).Attach(new ParticleEffect { Emitters = [emitter] });
}
