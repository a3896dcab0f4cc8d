/*
 * Drives the spin wheel panel through its buttons and checks where the wheel stops, what is paid
 * and when the button can be pressed. A test opens the panel with a click on "Spin", forces the
 * winning slot through Rig and starts the turn with "SPIN"; the two captions differ only in case.
 * Payouts are judged by comparing balances read before and after through Owned.
 */
namespace Kestrom.Tests.Game.Home;

public sealed class SpinWheelTests : SpendingTest
{
    private SpinWheelController Wheel => Game.Find<SpinWheelController>();

    [Fact]
    public void Every_slot_stops_under_the_pointer_after_five_turns_and_pays_what_it_shows_with_every_amount_upright()
    {
        Wealth before = Owned;
        Game.Click("Spin").Advance(0.3f);
        Assert.Equal(before, Owned);
        AssertEveryAmountReadsUpright();

        foreach (SpinRewardData slot in Enumerable.Reverse(Wheel.listItemSpinWheel))
        {
            (before, DataRewardBase reward) = (Owned, slot.reward);
            Rig(slot.indexSpin);
            Wheel.SpinTime = 0;

            Game.Click("SPIN");
            // Accepts 1760 to 2520 degrees. The call also plays the frames of the turn, so the
            // checks below must come after it.
            Assert.InRange(DegreesTurnedUntilItStops(), 5 * 360 - 40, 7 * 360);

            // The winner is taken from the drawn position, the highest item, and not from what the
            // wheel reports.
            UIRouletteItem top = Wheel.listUIRouletteItem.MaxBy(item => item.gold.Owner.Position.Y)!;
            Assert.Same(slot, top.saveData);
            AssertEveryAmountReadsUpright();
            if (reward.typeChest != ETypeChest.NONE)
            {
                // A chest skips the balance check; the next round reads Owned afresh, so whatever
                // the chest paid is already in its starting balance.
                CloseChest(reward.typeChest);
                continue;
            }

            Game.Click("Continue");
            Assert.Equal(new Wealth(before.Gold + reward.Gold, before.Gems + reward.Gems, before.Fragments + reward.Flagment), Owned);
        }

        Assert.Empty(State.SaveGame.chestDatas);
        AssertSurvivesACrash();
    }

    [Fact]
    public void A_turn_pays_once_though_it_is_pressed_again_and_the_panel_is_left()
    {
        SceneObject badge = HomeSceneController.Instance.buttonSpin.notification;
        Assert.True(badge.Active);
        int gold = Owned.Gold;
        Game.Click("Spin").Frames(2);
        Rig(slot: 0);

        // The button is back within a second of the turn's start, and does nothing until the turn ends.
        Game.Click("SPIN").Advance(1.5f).Click("SPIN");
        Game.Click("Back").Advance(5).Click("Continue");

        Assert.Equal(gold + GameState.AssetPurchase.listSpinReward[0].reward.Gold, Owned.Gold);
        Assert.False(badge.Active);
    }

    [Fact]
    public void The_third_spin_brings_an_ad_and_the_button_waits_for_the_next_at_any_showing()
    {
        Game.Click("Spin").Frames(2);
        Rig(slot: 0);
        Ads.FailsToLoad = true;
        for (int spin = 1; spin <= 3; spin++)
        {
            Game.Click("SPIN").Advance(0.6f);
            Assert.Equal(spin == 3, Scene.FindFirst<TipCard>() is not null);
            Game.SitThroughAd().Advance(4).Click("Continue");
        }

        Game.Click("Back").Click("Spin").Advance(0.3f);
        Assert.True(Wheel.BtnNotReady.Active);
        Assert.False(Game.CanClick("SPIN"));

        Ads.FailsToLoad = false;
        Game.Until(MyAds.Instance.IsInterstitialAvailable, MyAds.RetryDelay + 1).Advance(1.1f);
        Assert.False(Wheel.BtnNotReady.Active);
        Assert.True(Game.CanClick("SPIN"));
    }

    /// <summary>
    /// Gives one slot priority 100 and the others 0; the tests rely on the draw then choosing that
    /// slot.
    /// </summary>
    private void Rig(int slot)
    {
        foreach (SpinRewardData other in Wheel.listItemSpinWheel) other.priority = other.indexSpin == slot ? 100 : 0;
    }

    // Those at the sides read along the rim; none may read upside down.
    private void AssertEveryAmountReadsUpright()
    {
        foreach (Label label in Wheel.spinWheelUi.FindAllInChildren<Label>().Where(label => label.Text != ""))
        {
            Assert.True(label.Up.Y > -0.01f, $"'{label.Text}' is upside down");
        }
    }

    /// <summary>
    /// Adds up the signed angle of each frame, since comparing only start and end would lose whole
    /// turns. Clockwise counts as positive: from up to right gives +90. A frame must turn less than
    /// 180 degrees, or its sign flips.
    /// </summary>
    private float DegreesTurnedUntilItStops()
    {
        float degrees = 0;
        while (Wheel.isSpinning)
        {
            Vector3 from = Wheel.spinWheelUi.Up;
            Game.Frames();
            Vector3 to = Wheel.spinWheelUi.Up;
            degrees += float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(to, from).Z, Vector3.Dot(from, to)));
        }

        return degrees;
    }
}
