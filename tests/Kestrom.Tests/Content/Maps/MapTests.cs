/*
 * Builds maps and the home backdrop in bare games and checks what they do to the game around them.
 * For the maps that is the next random draw, and for the backdrop the ground found by rays cast at
 * its stand points.
 */
namespace Kestrom.Tests.Content;

public sealed class MapTests
{
    [Fact]
    public void Every_map_builds_without_drawing_on_the_games_chance()
    {
        Catalog catalog = GameContent.CreateCatalog();
        // Each draw comes from a new bare game, so the two are equal only if building took none in
        // between.
        float untouched = NextDrawAfter(() => { });
        float afterMaps = NextDrawAfter(() =>
        {
            foreach (string id in catalog.Templates.Keys.Where(id => id.StartsWith("Maps/", StringComparison.Ordinal)))
            {
                Assert.NotNull(new Template(id).Create(Vector3.Zero, Quaternion.Identity).Find<Atmosphere>());
            }
        });
        Assert.Equal(untouched, afterMaps);

        float NextDrawAfter(Action action)
        {
            using GameDriver game = GameDriver.Bare(catalog);
            action();
            return Rng.Value;
        }
    }

    [Fact]
    public void Each_home_pedestal_is_solid_ground_at_its_stand_point()
    {
        HomeBackdrop home = new();
        using GameDriver game = GameDriver.Bare();
        Scene.Add(home.Root);
        game.Advance(.1f);
        Assert.All(home.StandPoints, point =>
        {
            // From 1 above the point and 2 long, the ray finds ground down to 1 below it. The next
            // check narrows that to .01.
            Assert.True(Physics.Raycast(point.Position + Vector3.UnitY, -Vector3.UnitY, 2, LayerMask.Of(Layers.Ground), out RayHit hit));
            Assert.Equal(point.Position.Y, hit.Point.Y, .01f);
        });
    }
}
