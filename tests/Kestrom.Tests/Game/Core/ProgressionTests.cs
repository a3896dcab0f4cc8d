/*
 * Checks the figures and rules of progress: hero levels, bosses, the enemy castle, chests, ranks,
 * arena teams, market stock and the season pass. Tests set a value on State, a hero or an asset
 * entry and read back what the game derives from it, which the setters have to bring about at
 * once. Random draws are repeated 40 or 200 times and held to ranges or sets, so the bounds are
 * tested and not one lucky draw. Only the rank reward test restarts the game, to prove that a
 * payment was stored.
 */
namespace Kestrom.Tests.Game.Core;

public sealed class ProgressionTests : CoreTest
{
    [Theory]
    [InlineData(0, 100, 1)]
    [InlineData(1, 100, 2)]
    [InlineData(2, 144, 4)]
    [InlineData(3, 172, 6)]
    [InlineData(35, 23737, 60)]
    public void A_level_sets_stats_and_prices(int level, int value, int fragments)
    {
        OneCharacterData hero = new() { Name = "Sample", CurrentLevel = level };
        // Health and upgrade price are held to the same number, with the fraction of the health
        // cut off by the cast. Levels 0 and 1 share 100, yet their fragment needs differ.
        Assert.Equal((value, value, fragments), ((int)hero.StartHealth, hero.PriceToUpgrade, hero.FlagmentNeedToUnlock));
    }

    [Fact]
    public void A_hero_is_unlocked_once_and_its_enemy_gains_nothing()
    {
        Heroes[20].CheckAndSetFirstUnlock();
        // The repeated call must change nothing: the level stays at 1 and index 20 is listed once.
        Heroes[20].CheckAndSetFirstUnlock();
        Assert.Equal(1, Heroes[20].CurrentLevel);
        Assert.Equal([20], Save.listIndexJustUnlock);

        (Heroes[20].CurrentLevel, Heroes[20].CurrentFlagment) = (9, 9);
        // Hero and enemy share index 20, but the 9s just written to the hero must not reach the
        // enemy, which stays at level 1 with no fragments.
        OneCharacterData enemy = GameState.CharacterDataAsset.ListEnemy[20];
        Assert.Equal((1, 0), (enemy.CurrentLevel, enemy.CurrentFlagment));
    }

    [Fact]
    public void Only_a_boss_keeps_its_wounds()
    {
        OneCharacterData boss = GameState.CharacterDataAsset.ListBoss[0].dataBoss;
        (boss.CurrentHealth, Heroes[0].CurrentHealth) = (12, 12);
        // The same 12 is written to both. The boss keeps it and is not yet beaten, while the
        // hero's health reads as its full start value.
        Assert.Equal((12, false, Heroes[0].StartHealth), (boss.CurrentHealth, boss.IsWonBoss, Heroes[0].CurrentHealth));
        boss.CurrentHealth = -5;
        Assert.True(boss.IsWonBoss);
    }

    [Theory]
    [InlineData(0, 1, 3)]
    [InlineData(12, 2, 3.9)]
    [InlineData(299, 24, 1252.6)]
    public void The_enemy_castle_grows_with_the_world(int campaignLevel, int castleLevel, double damage)
    {
        GameState.CurrentLevelMap = campaignLevel;
        MainHomeData castle = new() { IsEnemy = true, CurrentLevelDamage = 7 };
        // The 7 written to the enemy castle does not show there, since its level comes from the
        // campaign level (0 gives 1, 12 gives 2, 299 gives 24). A new castle that is not the
        // enemy's does read 7, so that level is held outside the object.
        Assert.Equal((castleLevel, 7), (castle.CurrentLevelDamage, new MainHomeData().CurrentLevelDamage));
        Assert.Equal(damage, castle.CurrentDamage, 0.1);
    }

    [Fact]
    public void Only_the_first_three_chests_are_quick()
    {
        // Each chest is a copy, so a shortened time lands on the copy and the template keeps the
        // figures that are compared below. The loop ends when the slots are full, at four chests.
        ChestData template = GameState.AssetLevel.GetChestByType(ETypeChest.SILVER);
        while (State.IsNotMaxChest) State.AddChest(Utils.CopyAllTo(template, new ChestData()));

        Assert.Equal([10, 10, 10, template.time], Save.chestDatas.Select(chest => chest.time));
        Assert.Equal([1, 1, 1, template.priceToBaseUnlockNow], Save.chestDatas.Select(chest => chest.CurrentPrice));
    }

    [Fact]
    public void Each_tier_reached_is_paid_once_whoever_saw_the_change_first()
    {
        State.PointRank = 250;
        // Tuple items are evaluated from left to right: the first call sees the rise and the
        // second does not, yet two tiers stay due. 250 points thus owe both tiers, whoever asked
        // first.
        Assert.Equal((true, false, 2), (State.IsUserIncreaseRank(), State.IsUserIncreaseRank(), State.CountRankRewardsDue));

        Assert.Equal((true, 1), (State.TryTakeRankReward(out int tier), tier));
        // The kill follows a frame after the first payment. Had that payment not been stored, the
        // next reward would be tier 1 again instead of 2.
        Game.Frames().Restart(kill: true);
        Assert.Equal((true, 2), (State.TryTakeRankReward(out tier), tier));
        Assert.False(State.TryTakeRankReward(out _));
    }

    [Theory]
    [InlineData(150, 100, 200)]
    [InlineData(3000, 0, 500)]
    public void Rivals_stay_in_the_players_band(int points, int min, int max)
    {
        State.PointRank = points;
        // The result is dropped; the call is made for its effect on the state before the rivals
        // are drawn.
        State.IsUserIncreaseRank();
        for (int battle = 0; battle < 200; battle++) State.SetNewRankFakes();

        Assert.Equal(29, Save.listRankData.Count);
        // InRange includes both ends while max lies just outside the band, hence max - 1: for 150
        // points the rivals lie in 100 to 199.
        Assert.All(Save.listRankData, rival => Assert.InRange(rival.pointRank, min, max - 1));
    }

    [Fact]
    public void Arena_opponents_are_at_most_one_hero_rarer_than_the_player_and_under_the_level_cap()
    {
        Heroes.Take(5).ToList().ForEach(hero => hero.CurrentLevel = 30);
        HashSet<int> rarerCounts = [];
        for (int renewal = 0; renewal < 40; renewal++)
        {
            State.CreateListEnemyArea(isMoreHard: true);
            // Three teams of five, counted by distinct index, so no team may hold the same hero
            // twice.
            Assert.Equal([5, 5, 5], Save.listEnemyArea.Select(team => team.enemys.DistinctBy(hero => hero.indexEnemy).Count()));
            // Gold is 1.8 to 2.2 times the team's power, with 1 to spare below for rounding to a
            // whole number: power 100 allows 179 to 220.
            Assert.All(Save.listEnemyArea, team => Assert.InRange(team.gold, 1.8 * team.power - 1, 2.2 * team.power));
            List<OneDataEnemyArea> heroes = [.. Save.listEnemyArea.SelectMany(team => team.enemys)];
            Assert.All(heroes, hero => Assert.True(hero is { indexEnemy: < 24, level: >= 10 and <= 30 }));
            rarerCounts.Add(heroes.Count(hero => hero.indexEnemy >= 10));
        }

        // Counts are taken over the 15 heroes of one renewal. Both 0 and 1 must turn up within the
        // 40 renewals, and nothing higher.
        Assert.Equal([0, 1], rarerCounts.Order());
    }

    [Fact]
    public void A_stock_is_one_gift_and_five_goods_that_each_have_one_price()
    {
        HashSet<ETypeBlackList> seen = [];
        for (int restock = 0; restock < 40; restock++)
        {
            // Setting the countdown to 0 restocks at once, so the list has to be fetched after
            // this line.
            State.TimeForResetBlackMarket = 0;
            List<BlackMarketData> stock = Save.listBlackMarketData;
            Assert.True(stock is [{ type: <= ETypeBlackList.FREE_GEM, priceGems: 0, priceGolds: 0, rewardValue: > 0 }, _, _, _, _, _]);
            // Comparing the two tests with != works as an exclusive or: an item costs gems or
            // gold, not both and not neither.
            Assert.All(stock[1..], item => Assert.True(item.priceGems > 0 != item.priceGolds > 0));
            // The range 1..5 leaves out the free gift and the sixth item, so the fragment rule is
            // checked on the four between.
            Assert.All(stock[1..5], item => Assert.Equal(item.rewardValue, item.ConvertToRewardBase().Flagment));
            seen.UnionWith(stock.Select(item => item.type));
        }

        Assert.Equal(8, seen.Count);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_market_chest_unlocks_at_the_tier_that_it_names(int tier, bool isLocked)
    {
        GameState.User.rank = tier;
        Assert.Equal(isLocked, new BlackMarketData { type = ETypeBlackList.CHEST_SPECIAL, ValueUnlock = ERank.GOLD }.IsLocked);
    }

    [Fact]
    public void A_new_season_clears_the_claims_and_redraws_heroes_near_the_templates()
    {
        // The templates are kept as text, so that a redraw which wrote into the shared asset would
        // show as a difference later.
        string templates = GameJson.Write(GameState.AssetLevel.listTicketData);
        Assert.Equal(templates, GameJson.Write(State.ListBattlePass));
        State.CountNumberMatch = 5;
        State.SaveIndexVipTickUnlock(1, isVip: true);
        Assert.Equal(2, State.GetCountVipTick());

        State.TimeForEvent = 0;

        Assert.Equal((0, false), (State.CountNumberMatch, State.CheckVipTickIsUnlock(1, isVip: true)));
        Assert.Equal(templates, GameJson.Write(GameState.AssetLevel.listTicketData));
        Assert.NotEqual(templates, GameJson.Write(State.ListBattlePass));
        // Zip pairs the rows by position, and a redrawn hero may lie up to three places either
        // side of the one in its template row.
        Assert.All(State.ListBattlePass.Zip(GameState.AssetLevel.listTicketData),
            rows => Assert.InRange(rows.First.rewardVip.characterIndex - rows.Second.rewardVip.characterIndex, -3, 3));
    }
}
