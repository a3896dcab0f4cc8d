/*
 * Checks that the random player gives up on a battle that neither side can win. The test starts a
 * campaign battle, adds a component that keeps restoring the buildings, and expects FightToTheEnd
 * to throw once enough game time has gone by.
 */
using Kestrom.Tools.Monkey;

namespace Kestrom.Tests.Tools;

public sealed class MonkeyTests : IDisposable
{
    private const float TenMinutes = 600;

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_battle_that_cannot_end_is_a_dead_end_after_ten_minutes_of_game_time()
    {
        game.StartBattle(GamePlayMode.Campaign);
        Scene.Add(new SceneObject("Bastions").With(new Bastions()));
        float start = Time.Now;

        WayOut way = new(game, new Random(1), new Trail());
        DeadEndException stuck = Assert.Throws<DeadEndException>(() => way.FightToTheEnd());

        // Measured on the game's clock, not the wall clock, with ten seconds of slack for noticing
        // the limit.
        Assert.InRange(Time.Now - start, TenMinutes, TenMinutes + 10);
        Assert.False(Manager.Instance.victory || Manager.Instance.gameOver, stuck.Message);
    }

    /// <summary>Keeps every building standing, so that neither side can win.</summary>
    private sealed class Bastions : Component
    {
        protected override void OnFrame()
        {
            // Found anew on each frame, so buildings that appear later are covered too.
            foreach (Castle building in Scene.FindAll<Castle>()) building.Health = 1e12f;
        }
    }
}
