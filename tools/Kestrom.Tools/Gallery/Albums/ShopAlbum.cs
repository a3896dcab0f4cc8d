/*
 * Walks through the shop, the black market and the spin wheel by clicking from the home scene. A
 * shot's closing advance decides which moment is seen, such as the wheel still slowing down. Only
 * the picked-over market changes saved data, after the home has loaded and before the market
 * opens.
 */
namespace Kestrom.Tools.Gallery;

/// <summary>The shop, the black market and the spin wheel.</summary>
public sealed class ShopAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("shop-chests", studio => Home(studio).Click("Shop").Advance(1)),
        new("shop-videos", studio => Home(studio).Click("Shop").Click("Take daily chest").Advance(4).Click("OK").Advance(1)),
        new("shop-gems", studio => Home(studio).Click("MoreGems").Advance(1)),
        new("shop-gold", studio => Home(studio).Click("MoreGold").Advance(1)),
        new("market", studio => Home(studio).Click("Black Market").Advance(1)),
        new("market-picked-over", studio => PickedOver(Home(studio)).Click("Black Market").Advance(1)),
        new("wheel", studio => Home(studio).Click("Spin").Advance(2)),
        new("wheel-stopping", studio => Home(studio).Click("Spin").Click("SPIN").Advance(3.9f)),
    ];

    private static GameDriver Home(Studio studio) => studio.Game.WaitForScene(nameof(TypeNameScene.Home));

    /// <summary>
    /// Draws new market offers until the last one is locked, then marks the third as sold. The sale
    /// comes last because another draw could replace the entry.
    /// </summary>
    private static GameDriver PickedOver(GameDriver game)
    {
        GameState state = GameState.Instance;
        while (!state.SaveGame.listBlackMarketData[^1].IsLocked) state.ResetListIndexHeroBlackMarket();
        state.SaveGame.listBlackMarketData[2].isSold = true;
        return game;
    }
}
