/*
 * Tests the ranking panel: the rewards for tiers passed, the names of the tiers and the list of
 * rivals. Points are set directly on the state, and the panel reads them when Ranking is clicked,
 * so a change made while the home is open needs the panel to be opened again. Rewards due show
 * their popups before anything else, which is why tests about texts first drain them through
 * TryTakeRankReward.
 */
namespace Kestrom.Tests.Game.Rewards;

public sealed class RankingTests : HomeTest
{
    private static List<RankData> Tiers => GameState.AssetLevel.listFakeRank;
    private static bool IsBadged => HomeSceneController.Instance.buttonRank.notification.Active;

    [Fact]
    public void Every_tier_reached_is_paid_once_and_its_chest_takes_no_slot()
    {
        // The top of the third tier still lies inside it, so two tiers have been passed and two
        // rewards are due.
        State.PointRank = Tiers[2].maxPoint;
        (int gold, int gems) = (GameState.CurrentGolds, GameState.CurrentGems);
        GoHome();
        Assert.True(IsBadged);

        Game.Click("Ranking");
        foreach (DataRewardBase reward in Tiers.Take(2).Select(tier => tier.reward))
        {
            Game.Click("OK");
            Assert.False(ShowsBalances);
            // A tier pays its own gold and, on top, the gold that its chest draws.
            gold += reward.Gold + CloseChest(reward.typeChest).Gold;
            gems += reward.Gems;
        }

        Game.Click("Back");
        Assert.True(ShowsBalances && !IsBadged);
        Game.Restart();
        GoHome().Click("Ranking").Click("Back");
        // The zero shows that these chests open at once and are not put into the home's slots.
        Assert.Equal((gold, gems, 0), (GameState.CurrentGolds, GameState.CurrentGems, State.SaveGame.chestDatas.Count));
    }

    [Fact]
    public void A_crash_on_the_rank_up_popup_neither_costs_its_chest_nor_pays_twice()
    {
        State.PointRank = Tiers[1].maxPoint;
        int gold = GameState.CurrentGolds + Tiers[0].reward.Gold;
        // The kill comes while the popup is showing: the tier's gold is already saved by then, but
        // its chest has not been opened.
        GoHome().Click("Ranking").Restart(kill: true);
        GoHome();
        Assert.True(IsBadged);

        // The chest now opens without the popup's OK, as just the chest is still owed, and the
        // badge stays on until it is taken.
        Game.Click("Ranking");
        gold += CloseChest(Tiers[0].reward.typeChest).Gold;
        Game.Restart(kill: true);
        GoHome();
        Assert.Equal((gold, false), (GameState.CurrentGolds, IsBadged));
    }

    [Fact]
    public void The_first_tier_has_a_name_and_the_last_promises_no_reward()
    {
        GoHome().Click("Ranking").Advance(0.5f);
        Assert.Equal((true, false, true), (Game.Shows("UNRANKED"), Game.Shows("NONE"), Game.Shows("Rank-up reward")));

        State.PointRank = Tiers[^1].maxPoint;
        while (State.CountRankRewardsDue > 0) State.TryTakeRankReward(out _);
        Assert.False(Game.Click("Back").Click("Ranking").Advance(0.5f).Shows("Rank-up reward"));
    }

    [Fact]
    public void The_diamond_tier_is_spelt_in_full_on_its_tab_and_over_its_reward()
    {
        GoHome();
        State.PointRank = Tiers.Find(tier => tier.typeRank == ERank.DIAMON)!.maxPoint;
        while (State.CountRankRewardsDue > 0) State.TryTakeRankReward(out _);
        Game.Click("Ranking").Advance(0.5f);
        // One text is the tab and the other stands over the reward.
        Assert.Equal(2, Game.Texts.Count(text => text == "DIAMOND"));
        // Compares whole texts, so the correct DIAMOND does not trip it.
        Assert.DoesNotContain("DIAMON", Game.Texts);
    }

    [Fact]
    public void Rows_are_sorted_and_reused_and_the_players_is_pinned_while_out_of_view()
    {
        GoHome();
        // With the rivals at 0 the player sorts last: rank 29 counts from zero and is shown as 30.
        // That row starts out of view, so the pinned copy appears.
        State.SaveGame.listRankData.ForEach(rival => rival.pointRank = 0);
        UIPanelRanking panel = Game.Click("Ranking").Advance(0.5f).Find<UIPanelRanking>();
        Assert.Equal((29, "30", true), (panel.rankUser!.rank, panel.myRankItem.textRank.Text, panel.myRankItem.Owner.Active));
        // Scrolls to the bottom, where the player's own row comes into view and the pinned copy
        // must give way.
        Game.Wheel(panel.scroll.CanvasBounds.Centre, -40).Advance(2);
        Assert.False(panel.myRankItem.Owner.Active);

        // A single point beats the rivals' zeros and moves the player to the first row.
        State.PointRank = 1;
        Game.Click("Back").Click("Ranking").Advance(0.5f);
        Assert.Equal(30, panel.scroll.Content.Children.Count);
        // Rows are reused, so the last row must lose the player's background when the first one
        // gets it. Single fails if both have it.
        Assert.Equal(panel.listObj[0], Assert.Single(panel.listObj, row => row.Owner.Get<Image>().Picture == row.spriteMyItem));
        // The player's row is now above the visible part, so the copy is pinned at the upper
        // limit.
        Assert.Equal((true, panel.maxY.Position), (panel.myRankItem.iconRank.IsActiveInScene, panel.myRankItem.Owner.Position));

        Assert.True(Game.Click("World").Shows("Coming soon"));
        Assert.False(panel.scroll.IsActiveInScene);
    }
}
