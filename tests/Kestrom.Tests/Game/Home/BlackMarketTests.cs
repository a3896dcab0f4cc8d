/*
 * Plays the Black Market through the screen of a running game and checks the purse, the stock and
 * what is left after a crash. A test first restocks until the offers have the shape it needs, then
 * opens the market and clicks buttons by name. Stock reads the save anew on every use, so an offer
 * or list kept in a local shows whether a restock has replaced it.
 */
namespace Kestrom.Tests.Game.Home;

public sealed class BlackMarketTests : SpendingTest
{
    private const string Market = "Black Market";

    private static List<BlackMarketData> Stock => State.SaveGame.listBlackMarketData;

    [Theory]
    [InlineData(ETypeBlackList.FREE_GOLD)]
    [InlineData(ETypeBlackList.FREE_GEM)]
    public void Each_offer_sells_once_and_stays_sold(ETypeBlackList gift)
    {
        // The last offer has to be a hero, because the loop below looks for a "Buy hero" button at
        // every index after the gift, and a chest has a button of another name.
        RestockUntil(() => Stock[0].type == gift && Stock[^1].IsHero);
        Game.Click(Market);

        for (int i = 0; i < Stock.Count; i++)
        {
            string button = i == 0 ? "FREE" : $"Buy hero {i}";
            (Wealth before, BlackMarketData offer) = (Owned, Stock[i]);
            Game.Click(button).Click("Continue").Frames(2);

            // Price and reward are booked in one sum, so a hero at 300 gold with a reward of 5
            // must change gold by -300 and fragments by +5, and leave gems alone.
            Wealth expected = new(
                before.Gold - offer.priceGolds + (offer.type == ETypeBlackList.FREE_GOLD ? offer.rewardValue : 0),
                before.Gems - offer.priceGems + (offer.type == ETypeBlackList.FREE_GEM ? offer.rewardValue : 0),
                before.Fragments + (offer.IsHero ? offer.rewardValue : 0));
            Assert.Equal(expected, Owned);
            Assert.False(Game.CanClick(button));
        }

        AssertSurvivesACrash();
        Assert.False(Game.Find<BlackMarketBadge>().notification.Active);
        Assert.Equal(Stock.Count, Game.Click(Market).Advance(0.3f).Texts.Count(text => text == "SOLD"));
    }

    [Fact]
    public void A_chest_sells_from_the_tier_that_its_lock_names()
    {
        RestockUntil(() => Stock[^1].type == ETypeBlackList.CHEST_SPECIAL);
        // User.rank is an index into this list, so the tier is found by its rank. One index below
        // it the chest is locked, and the tier itself is enough to buy.
        int goldTier = GameState.AssetLevel.listFakeRank.FindIndex(tier => tier.typeRank == ERank.GOLD);
        GameState.User.rank = goldTier - 1;
        Game.Click(Market).Advance(0.3f);
        Assert.True(Game.Shows("Unlock At\nRank GOLD"));
        Assert.False(Game.CanClick("Buy chest"));

        GameState.User.rank = goldTier;
        Game.Click("Back").Click(Market).Click("Buy chest");

        CloseChest(ETypeChest.SPECIAL);
        // This holds only if the test starts with 1000 gems and the chest gives none back.
        Assert.Equal(1000 - Stock[^1].priceGems, Owned.Gems);
        AssertSurvivesACrash();
    }

    [Theory]
    [InlineData(true, "Not enough Gold!", "Gold")]
    [InlineData(false, "Not enough Gems!", "Gems")]
    public void A_short_purse_leads_to_its_section_of_the_shop(bool isGold, string question, string tab)
    {
        RestockUntil(() => Stock[1].priceGolds > 0 == isGold);
        (GameState.CurrentGolds, GameState.CurrentGems) = (0, 0);

        Game.Click(Market).Click("Buy hero 1");
        Assert.True(Game.Shows(question));
        Game.Click("Yes").Advance(1);

        Assert.Equal(tab, UIPanelShop.Instance.buttonTab.buttonSelected?.Name);
        Assert.False(Stock[1].isSold);
    }

    [Fact]
    public void An_open_stall_sells_the_new_stock_once_the_countdown_ends()
    {
        Game.Click(Market).Click("FREE").Click("Continue");
        State.TimeForResetBlackMarket = 1;
        Game.Advance(1.1f);
        // Taken after the countdown has restocked, so that the checks below prove the purchase hit
        // the new offer and caused no further restock.
        BlackMarketData fresh = Stock[1];
        Assert.False(Game.Shows("SOLD"));

        Game.Click("Buy hero 1");

        Assert.Same(fresh, Stock[1]);
        Assert.True(fresh.isSold);
    }

    [Fact]
    public void Two_videos_a_day_restock_and_the_day_may_turn_at_the_stall()
    {
        Game.Click(Market);
        for (int used = 1; used <= 2; used++)
        {
            List<BlackMarketData> old = Stock;
            Game.Click("Reset Item").SitThroughAd();
            // A restock has to assign a new list; refilling the old one would fail here.
            Assert.NotSame(old, Stock);
            Assert.True(Game.Shows($"Reset Item\n({used}/2)"));
        }

        Assert.False(Game.CanClick("Reset Item"));
        PassMidnight();
        List<BlackMarketData> last = Stock;
        // A new day sets the count back to 0, and an ad that cannot be shown must use up neither a
        // try nor the stock.
        Ads.FailsToShow = true;
        Game.Click("Reset Item").Advance(1);

        Assert.Same(last, Stock);
        Assert.True(Game.Shows("Reset Item\n(0/2)"));
    }

    /// <summary>
    /// The condition must be one that some restock can meet, as nothing else ends the loop.
    /// </summary>
    private static void RestockUntil(Func<bool> isWanted)
    {
        while (!isWanted()) State.ResetListIndexHeroBlackMarket();
    }
}
