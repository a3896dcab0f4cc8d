/*
 * Buys from the shop and compares what the player owns before and after, using the inherited Owned
 * snapshot. Purchases that must last end with AssertSurvivesACrash. The daily chest has tests of
 * its own, since it depends on the day, on the videos watched and on the level reached. The last
 * test opens the shop from a battle, where the home's buttons are not there to help.
 */
namespace Kestrom.Tests.Game.Home;

public sealed class ShopTests : SpendingTest
{
    private const string Daily = "Take daily chest";

    [Fact]
    public void Every_gold_pack_is_paid_for_and_kept()
    {
        Game.Click("MoreGold");
        foreach (IAPPackGoldData pack in GameState.AssetPurchase.listGolds)
        {
            Wealth before = Owned;
            Game.Click($"Buy {pack.namePack}").Click("Continue");
            // Compares the whole snapshot, so a change to anything but gold and gems fails as
            // well.
            Assert.Equal(before with { Gold = before.Gold + pack.value, Gems = before.Gems - (int)pack.price }, Owned);
        }

        AssertSurvivesACrash();
    }

    [Fact]
    public void Every_chest_is_paid_for_only_after_the_question_and_kept()
    {
        Game.Click("Shop");
        // Skips the first entry, the daily chest, which is not bought with gems.
        foreach (IAPChestItemData pack in GameState.AssetPurchase.listChest.Skip(1))
        {
            Wealth before = Owned;
            Game.Click($"Buy {pack.namePack}").Click("Close");
            Assert.Equal(before, Owned);

            Game.Click($"Buy {pack.namePack}").Click("Open");
            CloseChest(pack.typeChest);
            // The chest's contents are random, so the price is checked exactly and the fragments
            // just for growth.
            Assert.Equal(before.Gems - (int)pack.price, Owned.Gems);
            Assert.True(Owned.Fragments > before.Fragments);
        }

        AssertSurvivesACrash();
    }

    [Fact]
    public void Too_few_gems_buy_nothing()
    {
        // One gem short of the cheapest gold pack, which costs 10.
        GameState.CurrentGems = 9;
        Wealth before = Owned;

        Game.Click("Shop").Click("Buy Squire's Chest").Click("Open");
        Assert.True(Game.Shows("Not enough gems!"));
        // Matches a whole text: the message inside the shop offers no such choice, while the
        // sentence itself may contain the letters.
        Assert.DoesNotContain("No", Game.Texts);
        Game.Click("Yes").Click("Gold").Click("Buy Handful");

        Assert.True(Game.Shows("Not enough gems!"));
        Assert.Equal(before, Owned);
    }

    [Fact]
    public void The_daily_chest_is_free_once_even_across_a_crash_and_a_failed_video_gives_nothing()
    {
        Game.Click("Shop").Click(Daily);
        AssertSurvivesACrash();
        Wealth before = Owned;

        // The free chest is gone by now, so this click asks for a video. As it fails to show, the
        // count must stay at 5/5.
        Ads.FailsToShow = true;
        Game.Click("Shop").Click(Daily).Advance(1);

        Assert.True(Game.Shows("(5/5)"));
        Assert.Equal(before, Owned);
    }

    [Fact]
    public void The_daily_chest_greys_after_its_last_video_and_comes_back_when_the_day_turns()
    {
        State.SetFirstTimeInDay();
        // Four of the day's five videos are used, so the one watched here is the last.
        GameState.CountTimeWatchVideo = 4;
        Game.Click("Shop").Click(Daily).SitThroughAd();
        CloseChest(ETypeChest.BROWN);
        Assert.True(Game.Shows("(0/5)"));
        Assert.False(Game.CanClick(Daily));
        Game.Click("Back");
        Assert.False(HomeSceneController.Instance.buttonShop.notification.Active);

        Game.Click("Shop");
        // The day turns while the shop is open, so the chest has to refresh itself without being
        // reopened.
        PassMidnight();

        var chest = Game.Find<UIItemBuyShopChestSpecial>();
        Assert.Equal((1, "button:green"), (chest.canvasGroup.Opacity, chest.buttonBuy.Picture.ToString()));
        Game.Click("FREE");
        Assert.True(Game.Shows("(5/5)"));
    }

    [Fact]
    public void The_daily_chest_turns_silver_after_the_first_world_without_changing_the_catalogue()
    {
        // Level 11 is the last that still gives brown, and 12 the first that gives silver. The
        // shop is reopened after the change to show the new type.
        GameState.LevelMapHighest = 11;
        Game.Click("Shop").Advance(0.3f);
        Assert.True(Game.Shows("BROWN Chest"));

        GameState.LevelMapHighest = 12;
        Game.Click("Back").Click("Shop").Click(Daily);

        CloseChest(ETypeChest.SILVER);
        // The silver type must not be written into the shared catalogue entry.
        Assert.Equal(ETypeChest.BROWN, GameState.AssetPurchase.listChest[0].typeChest);
    }

    [Fact]
    public void The_invite_closes_with_the_second_friend()
    {
        State.SetFriend("FIRST");
        Game.Click("MoreGems").Click("Enter Code");
        Assert.True(Game.Shows($"Your Code: {State.IdInviteFriend}"));

        State.SetFriend("SECOND");
        // Stands in for a second friend's success by running the callback that the popup holds.
        // Were it not set, nothing would happen and the next assertion would fail.
        Game.Find<PopupInvite>().OnInviteSuccess?.Invoke();

        Assert.True(Game.Shows("Max Friend 2/2"));
        Assert.False(UIPanelShop.Instance.inviteFriend.Interactable);
    }

    [Fact]
    public void The_shop_sells_in_a_battle_scene_and_takes_the_balances_away_with_it()
    {
        Game.EnterBattle(GamePlayMode.Campaign);
        int gems = Owned.Gems;

        // Opened by a direct call, because MoreGems is clickable in a battle only while the shop
        // is showing.
        UIPanelShop.Open(isShowShopGold: true);
        Game.Click("Buy Handful").Click("Continue").Frames(2);
        Assert.Equal(gems - 10, Owned.Gems);
        Assert.True(Game.CanClick("MoreGems"));

        Game.Click("Back");
        Assert.False(Game.CanClick("MoreGems"));
    }
}
