namespace Kestrom.Tests.Game.Home;

/// <summary>A player at home with money to spend.</summary>
public abstract class SpendingTest : HomeTest
{
    protected const string HomeScene = nameof(TypeNameScene.Home);

    protected SpendingTest()
    {
        Game.WaitForScene(HomeScene);
        (GameState.CurrentGolds, GameState.CurrentGems) = (10_000, 1000);
    }

    protected static Wealth Owned => new(GameState.CurrentGolds, GameState.CurrentGems, Fragments);

    protected static LocalAds Ads => Platform.Service<LocalAds>();

    /// <summary>Kills the app, so that only what was already on disk is left.</summary>
    protected void AssertSurvivesACrash()
    {
        Wealth before = Owned;
        Game.Restart(kill: true).WaitForScene(HomeScene);
        Assert.Equal(before, Owned);
    }

    protected void PassMidnight() => Game.ShiftClock(TimeSpan.FromDays(1)).Advance(1.1f);

    protected readonly record struct Wealth(int Gold, int Gems, int Fragments);
}
