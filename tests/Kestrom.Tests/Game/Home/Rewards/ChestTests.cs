/*
 * Follows chests from the draw to the ways of opening them: directly, with keys, and from a home
 * slot by waiting or paying gems. Draws are random, so FillBrownChest narrows the table until the
 * totals can be foretold, and elsewhere the expected sums come from the reward that the panel
 * holds. A chest grants as it opens, and closing it runs the callback and, in the home, brings the
 * balances back. AddSlot needs the home scene to be loaded.
 */
namespace Kestrom.Tests.Game.Rewards;

public sealed class ChestTests : HomeTest
{
    /// <summary>
    /// The shares are those allowed before the last hero takes the rest. Ten among three gives 3, 3
    /// and then 4. A hundred among six gives 13 or 19, on either side of the even 16. The Legend
    /// row has nine slots but five heroes to fill them, so each share is 20 / 5 = 4.
    /// </summary>
    [Theory]
    [InlineData(ETypeCharacter.Normal, 10, 3, 3, new[] { 3 })]
    [InlineData(ETypeCharacter.Rage, 100, 6, 6, new[] { 13, 19 })]
    [InlineData(ETypeCharacter.Legend, 20, 9, 5, new[] { 4 })]
    [InlineData(ETypeCharacter.Epic, 85, 17, 17, new[] { 4, 6 })]
    public void A_row_is_shared_whole_among_different_heroes(ETypeCharacter rarity, int total, int slots, int heroes, int[] shares)
    {
        FillBrownChest(rarity, total, slots);
        // One draw could pass by luck, so the rules are checked on many.
        for (int i = 0; i < 200; i++)
        {
            ChestRewardData reward = ChestDraw.Draw(ETypeChest.BROWN);
            Assert.Equal(heroes, reward.listHero.DistinctBy(share => share.characterIndex).Count());
            Assert.Equal(total, reward.listHero.Sum(share => share.Flagment));
            // Leaves out the last hero, who gets the remainder, and looks at no more than five,
            // since later shares in a long row may differ.
            Assert.All(reward.listHero.Take(Math.Min(heroes - 1, 5)), share => Assert.Contains(share.Flagment, shares));
            Assert.All(reward.listHero, share => Assert.True(share.Flagment >= 0 && Heroes[share.characterIndex].typeCharacter == rarity));
            // InRange includes both ends: the 200 that the popup names as the upper bound is not
            // itself drawn.
            Assert.InRange(reward.Gold, 150, 199);
        }
    }

    [Fact]
    public void A_chest_grants_once_as_it_opens_even_heroes_beyond_the_last_card()
    {
        GoHome();
        // Twelve slots share 24, so each card shows x2, and there are more heroes than cards.
        FillBrownChest(ETypeCharacter.Rage, total: 24, slots: 12);
        (int gold, int fragments, int closed) = (GameState.CurrentGolds, Fragments, 0);

        ChestRewardData held = Utils.ShowRewardChest(ETypeChest.BROWN, RewardTemplates.Chest, () => closed++)!.rewardData;
        // Checked before anything is closed: the grant belongs to the opening, and must cover
        // heroes that no card shows.
        Assert.Equal((gold + held.Gold, fragments + 24), (GameState.CurrentGolds, Fragments));
        Assert.All(held.listHero, share => Assert.True(Heroes[share.characterIndex].IsUnlock));
        Assert.False(ShowsBalances);

        Game.Until(() => Game.CanClick("OK"));
        Assert.True(Game.Shows("Rage Heroes") && Game.Shows("x2") && Game.Shows("NEW"));
        // The second click must not run the callback again, as the count of 1 below shows.
        Game.Click("OK", times: 2);
        Assert.Equal((gold + held.Gold, fragments + 24, 1), (GameState.CurrentGolds, Fragments, closed));
        Assert.True(ShowsBalances);
    }

    [Fact]
    public void Outside_the_home_a_chest_opens_while_paused_and_leaves_the_balances_hidden()
    {
        Game.GoTo(nameof(TypeNameScene.GamePlayNormal));
        // With time stopped, the chest can open and close only if its animation does not depend on
        // scaled time.
        Time.Scale = 0;
        Utils.ShowRewardChest(ETypeChest.GOLD, RewardTemplates.Chest);
        CloseChest(ETypeChest.GOLD);
        Assert.False(ShowsBalances);
    }

    [Fact]
    public void The_information_popup_shows_ranges_for_sure_rows_and_hides_impossible_ones()
    {
        GoHome();
        // One chance per rarity. The sure row shows its full range, the 10 and 0.5 rows may give
        // nothing and so start at 0, and the row with chance 0 is hidden, which leaves three
        // labels.
        GameState.AssetLevel.randomChest.chestNormalPercents = [100, 10, 0, 0.5f];
        bool bought = false;
        UIPopupChestInfo popup = UIPopupChestInfo.Open(ETypeChest.BROWN, 25, () => bought = true, null);

        Assert.Equal(["4 - 6", "0 - 1", "0 - 1"], popup.textFlagment.Where(label => label.IsActiveInScene).Select(label => label.Text));
        Assert.True(Game.Advance(0.5f).Shows("Brown") && Game.Shows("150-200"));
        Game.Click("25");
        Assert.True(bought);
    }

    [Fact]
    public void Keys_open_chests_while_they_last_and_stay_spent()
    {
        // A chest costs 40 keys, so 85 open two and leave 5.
        State.CurrentKeyChest = 85;
        GoHome().Click("KeyChest").Click("Open 2/10");
        CloseChest(ETypeChest.SILVER);
        Game.Click("Open 1/10");
        CloseChest(ETypeChest.SILVER);
        Assert.True(Game.Shows("5/40") && Game.Shows("Open 0/10"));

        int fragments = Fragments;
        // Calls the handler directly with too few keys: it must neither take the 5 nor grant a
        // chest.
        Game.Find<UIPopupOpenChestNewVersion>().OnClickButtonYes();
        Game.Restart(kill: true);
        Assert.Equal((5, fragments), (State.CurrentKeyChest, Fragments));
    }

    [Theory]
    [InlineData(false, "50/40")]
    [InlineData(true, "10/40")]
    public void The_key_bar_fills_with_keys_won_unless_a_chest_is_opened_meanwhile(bool opens, string ending)
    {
        (State.OldKeyChestForEffect, State.AddKeyChestForEffect, State.CurrentKeyChest) = (30, 20, 50);
        Assert.True(GoHome().Shows("30/40"));
        NewChestHomeComponent bar = Game.Advance(0.6f).Find<NewChestHomeComponent>();
        // Opening in the middle of the effect costs 40 of the 50 keys. The bar must end at the
        // true 10 and not at the 50 that it was filling towards.
        if (opens) Game.Click("KeyChest").Click("Open");

        Game.Advance(2);
        Assert.Equal((ending, !opens, 0), (bar.textKeyChest.Text, bar.effectFullSlider!.Active, State.AddKeyChestForEffect));
    }

    [Fact]
    public void One_slot_counts_down_and_another_opens_only_for_gems()
    {
        GoHome();
        Widget first = AddSlot(-200);
        Widget second = AddSlot(200);
        Game.Click(first);
        Assert.Equal(ETypeOpenChest.COUNT_DOWN, State.SaveGame.chestDatas[0].typeOpen);

        GameState.CurrentGems = 9;
        // Half of the silver chest's time is left, which prices it at 10 gems: one more than the 9
        // at hand, and two fewer than the 12 given later.
        State.SaveGame.chestDatas[1].time = GameState.AssetLevel.GetChestByType(ETypeChest.SILVER).time / 2;
        Assert.True(Game.Click(second).Shows("Open Chest Now by use 10 Gem?"));
        Assert.True(Game.Click("OK").Shows("Not enough Gems!"));

        GameState.CurrentGems = 12;
        Game.Click("No").Click(second).Click("OK");
        CloseChest(ETypeChest.SILVER);
        Assert.False(second.Exists());
        Game.Restart();
        // The chest that remains is the first, still counting down.
        Assert.Equal((2, 1), (GameState.CurrentGems, State.SaveGame.chestDatas.Count));
    }

    /// <summary>
    /// Saves the chest before building its cell on the home's canvas. Callers pass different x
    /// values so that the cells do not cover each other and a click reaches the intended one.
    /// </summary>
    private static Widget AddSlot(float x)
    {
        ChestData chest = Utils.CopyChest(ETypeChest.SILVER);
        State.AddChest(chest);
        Widget cell = RewardTemplates.Slot.Create(HomeSceneController.Instance.mainCanvas).Get<Widget>().At(x, 0);
        cell.Get<UIOneChestComponent>().Setup(chest);
        return cell;
    }

    /// <summary>
    /// Makes a brown chest hold exactly total fragments of one rarity. Equal minimum and maximum
    /// take the chance out of the amount, and a fresh array leaves the other rarities at 0 percent.
    /// The rarity serves as index, so it must be one of the four values from 0 to 3.
    /// </summary>
    private static void FillBrownChest(ETypeCharacter rarity, int total, int slots)
    {
        PercentRandomChest table = GameState.AssetLevel.randomChest;
        table.chestNormalFlagmentMin = table.chestNormalFlagmentMax = [total, total, total, total];
        table.chestNormalSlotCharacters = [slots, slots, slots, slots];
        table.chestNormalPercents = new float[4];
        table.chestNormalPercents[(int)rarity] = 100;
    }
}
