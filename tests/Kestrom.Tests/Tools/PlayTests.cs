/*
 * Plays whole battles through Playthrough from a prepared save and checks how they end. One test
 * expects a loss when no orders are given, the other expects the last battle of a mode to be
 * winnable twice.
 */
using Kestrom.Tools.Play;

namespace Kestrom.Tests.Tools;

public sealed class PlayTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_player_who_gives_no_orders_loses_the_third_level()
    {
        new PreparedSave(Level: 3, Boss: 1, Heroes: null, HeroLevel: 1).ApplyTo(game);
        Playthrough sitting = new(game, Habits.None);

        sitting.Play(GamePlayMode.Campaign, wins: 1, maxBattles: 1);

        Assert.False(Assert.Single(sitting.Battles).Won);
    }

    [Theory]
    [InlineData(GamePlayMode.Campaign, "Level 300", 1)]
    [InlineData(GamePlayMode.Mode5VsBoss, "Aurel", 0)]
    public void The_last_battle_of_a_kind_can_be_won_and_played_again(GamePlayMode mode, string title, int worldChests)
    {
        PreparedSave.Late.ApplyTo(game);
        Playthrough sitting = new(game);

        sitting.Play(mode, wins: 2, maxBattles: 5);

        // Five battles leave room for three losses. The campaign row expects one world chest
        // although the level is won twice.
        Assert.Equal((2, worldChests), (sitting.Wins, sitting.WorldChests));
        Assert.All(sitting.Battles, battle => Assert.EndsWith(title, battle.Title));
    }
}
