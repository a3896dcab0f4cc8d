/*
 * Checks what each mode's end panel pays and where its buttons lead. Most tests note the purse,
 * end the battle through the driver, use the panel, then restart the game and compare the purse
 * again, so that only what was saved counts. Double clicks and restarts at awkward moments make
 * sure that a reward is neither lost nor paid twice. The last tests time when a panel begins to
 * take clicks.
 */
using System.Globalization;

namespace Kestrom.Tests.Game;

/// <summary>What the end panels grant, and where their buttons lead.</summary>
public sealed class EndPanelTests
{
    private static GameState State => GameState.Instance;

    /// <summary>
    /// Reads the live values, so a test must copy them before the battle ends to have something to
    /// compare with.
    /// </summary>
    private static (int Gold, int Gems) Purse => (GameState.CurrentGolds, GameState.CurrentGems);

    [Fact]
    public void A_campaign_win_pays_once_outlives_a_crash_and_continues_to_the_next_level()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Campaign);
        var (gold, gems) = Purse;
        game.FinishBattle(won: true);
        int won = State.GoldRewardCampain;

        // The second click must not start the level twice or skip one, hence the check for level 2
        // and a count of 1.
        game.Click("Continue", times: 2).Until(() => game.Shows("Campaign || Level 2"));
        Assert.Equal(1, GameState.CountTimePlayGame);

        game.Restart(kill: true);
        // Without this, a reward of zero would let the purse check pass though nothing was paid.
        Assert.True(won > 0);
        Assert.Equal((gold + won, gems), Purse);
        Assert.Equal(40, State.CurrentKeyChest);
        Assert.Single(State.SaveGame.chestDatas);
    }

    [Fact]
    public void The_last_level_opens_its_world_chest_once_and_has_no_continue()
    {
        using GameDriver game = new();
        int last = GameState.AssetLevel.ListLevelsAI.Count - 1;
        // The world chest opens over the panel, so it must be skipped and confirmed before the
        // buttons beneath can be checked.
        game.StartBattle(GamePlayMode.Campaign, last).FinishBattle(won: true).Click("Skip").Click("OK").Advance(1);
        Assert.True(game.CanClick("Home") && !game.Shows("Continue"));

        game.Restart(kill: true);
        // The debt is cleared in the save too, so winning the same level again opens no second
        // chest.
        Assert.False(State.IsNeedRewardGoldAfterWinWorld);
        game.StartBattle(GamePlayMode.Campaign, last).FinishBattle(won: true).Advance(1);
        Assert.Null(Scene.FindFirst<UIChestRewardPanel>());
    }

    [Theory]
    [InlineData(ETutoriaStep.TutOpenChest, false)]
    [InlineData(ETutoriaStep.Continues_Campain1, true)]
    public void The_second_level_leads_only_home_while_the_hints_there_are_owed(ETutoriaStep nextHint, bool continues)
    {
        using GameDriver game = new GameDriver().AsNewPlayer().PassTutorial(upTo: nextHint);
        // Index 1 is the second level. The wait goes past the first second, in which the panel
        // takes no clicks.
        game.StartBattle(GamePlayMode.Campaign, 1).FinishBattle(won: true).Advance(1.5f);
        Assert.Equal((true, continues), (game.CanClick("Home"), game.CanClick("Continue")));
    }

    [Fact]
    public void A_chest_without_a_slot_opens_for_its_whole_price_and_only_once()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Campaign);
        BattleSteps.FillChestSlots();
        game.FinishBattle(won: true).Until(() => game.Shows("No Slot"));
        // The price is read from the label, and parsed in the current culture because the text is
        // meant for the player.
        int price = int.Parse(game.Find<VictoryPanelCampain>().textPrice.Text, CultureInfo.CurrentCulture);

        // One gem short, the purchase leads to the shop and takes nothing.
        GameState.CurrentGems = price - 1;
        game.Click("Open now").Click("Yes").Until(() => UIPanelShop.IsOpen).Click("Back");
        Assert.Equal(price - 1, GameState.CurrentGems);

        // With the exact price, a second click must neither open another chest nor push the gems
        // below zero. The four chests that fill the slots stay as they were.
        GameState.CurrentGems = price;
        game.Click("Open now", times: 2);
        Assert.Single(Scene.FindAll<UIChestRewardPanel>());
        Assert.Equal((0, 4), (GameState.CurrentGems, State.SaveGame.chestDatas.Count));
    }

    [Fact]
    public void An_arena_win_pays_the_opponents_purse_and_marks_it_beaten()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Mode5Vs5);
        var (gold, gems) = Purse;
        // The opponent is noted before the battle ends, so the payment is checked against the one
        // really fought.
        ListDataEnemyArea opponent = State.DataEnemySelectedArea5Vs5!;
        game.FinishBattle(won: true).Advance(1);
        Assert.False(game.Shows("Continue"));

        game.Restart(kill: true);
        Assert.Equal((gold + opponent.gold, gems + opponent.gems), Purse);
        Assert.InRange(State.CurrentKeyChest, 5, 10);
        Assert.Single(State.SaveGame.listEnemyArea, saved => saved.isWin);
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("quit")]
    [InlineData("kill")]
    public void A_boss_chest_shown_as_won_is_paid_once_whichever_way_the_player_leaves(string way)
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Mode5VsBoss);
        var (gold, gems) = Purse;
        BossDataReward prize = GameState.CharacterDataAsset.ListBoss[0].dataReward;
        game.FinishBattle(won: true).Until(() => game.Shows("x 1"));
        // Home opens the chest while still in the battle scene, and only once for two clicks.
        // After a quit or a kill, the chest that was shown but not opened comes up by itself in
        // the home scene.
        if (way == "Home")
        {
            game.Click("Home", times: 2).Advance(1);
            Assert.Single(Scene.FindAll<UIChestRewardPanel>());
            Assert.Equal("GamePlay5VsBoss", Scene.Name);
        }
        else game.Restart(kill: way == "kill").WaitForScene("Home").Until(() => Scene.FindFirst<UIChestRewardPanel>() is not null);

        // The chest's gold is read from the panel, as the expected total needs it on top of the
        // boss's own prize.
        int chestGold = game.Find<UIChestRewardPanel>().rewardData.Gold;
        // The second restart and the two seconds at home give a chest that is still owed the time
        // to show itself again.
        game.Click("Skip").Click("OK").WaitForScene("Home").Restart(kill: true).WaitForScene("Home").Advance(2);
        Assert.Null(Scene.FindFirst<UIChestRewardPanel>());
        Assert.Equal((gold + prize.Gold + chestGold, gems + prize.Gems), Purse);
        Assert.Empty(State.SaveGame.chestDatas);
    }

    [Fact]
    public void A_lost_boss_fight_shows_the_damage_and_pays_by_the_bosses_place()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Mode5VsBoss, 2);
        var (gold, gems) = Purse;
        // The boss loses 123 health before the defeat, so the panel has a known damage to show.
        EnemySpawner.Instance.ListCharacter[0].healthComponent.SubHealth(123);
        game.FinishBattle(won: false).Until(() => game.Shows("Total Damage: 123")).Click("Continue").WaitForScene("Home");

        game.Restart(kill: true);
        var tuning = SettingResourcesData.Instance;
        // Gold grows with the boss's place: index 2 is the third boss and pays three times the
        // base. The gems are the same for each place.
        Assert.Equal((gold + 3 * tuning.GoldsReciveIfLoseBoss, gems + tuning.GemsReciveIfLoseBoss), Purse);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_raid_pays_what_it_promised_but_for_a_chest_with_no_slot(bool slotsAreFull)
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Normal);
        // Sets a known reward before the battle is won, so that the amounts below don't depend on
        // the game's data.
        GameState.AssetLevel.listRaidData[0].reward =
            new() { typeChest = ETypeChest.GOLD, characterIndex = 45, Flagment = 3, Gold = 70, Gems = 2 };
        var (gold, gems) = Purse;
        if (slotsAreFull) BattleSteps.FillChestSlots();

        game.FinishBattle(won: true).Advance(2);
        // Only the chest depends on a free slot. The gold, gems and character pieces are paid
        // either way.
        Assert.Equal(!slotsAreFull, game.Shows("x 1"));
        Assert.True(game.Shows("NEW"));

        game.Click("Home").WaitForScene("Home").Restart(kill: true);
        Assert.Equal((gold + 70, gems + 2), Purse);
        Assert.True(GameState.CharacterDataAsset.ListCharacter[45] is { IsUnlock: true, CurrentFlagment: 3 });
        Assert.Equal(!slotsAreFull, State.SaveGame.chestDatas.Exists(chest => chest.type == ETypeChest.GOLD));
    }

    [Theory]
    [InlineData(GamePlayMode.Campaign, true, "Continue")]
    [InlineData(GamePlayMode.Campaign, false, "Restart")]
    [InlineData(GamePlayMode.Mode5Vs5, true, "Home")]
    [InlineData(GamePlayMode.Mode5VsBoss, false, "Continue")]
    public void An_end_panel_takes_no_click_in_its_first_second(GamePlayMode mode, bool won, string button)
    {
        using GameDriver game = new GameDriver().StartBattle(mode).FinishBattle(won);
        SceneObject panel = won ? Manager.Instance.VictoryMenu : Manager.Instance.GameOverMenu;

        game.Advance(0.4f).ClickAt(MiddleOf(button));
        // The panel is still open and no scene is loading, so the early click did nothing.
        Assert.False(Scene.IsLoading || !panel.IsActiveInScene);

        // Past the landing of a campaign win's third star, too.
        game.Advance(0.9f).ClickAt(MiddleOf(button));
        // Some buttons load a scene and others close the panel, so either one shows that the click
        // was taken.
        Assert.True(Scene.IsLoading || !panel.IsActiveInScene);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_campaign_win_takes_a_tap_only_once_its_last_star_has_landed(int stars)
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Campaign);
        ManagerLevelCampain campaign = (ManagerLevelCampain)Manager.Instance;
        // A win gives three stars. A time limit of zero costs one, and a single point of damage to
        // the castle costs another, which leaves one for the win itself.
        if (stars < 3) campaign.maxTimeToGetStarlevel = 0;
        if (stars < 2) Scene.WithTag(Sides.CastleTag(isEnemy: false))[0].Get<Castle>().health -= 1;
        game.FinishBattle(won: true);
        Assert.Equal(stars, campaign.CountStarWhenWinLevel);

        // Until the star lands the time is NaN, and a comparison with NaN is false, so a tap heard
        // before the landing fails the test below.
        float shown = Time.UnscaledNow, landed = float.NaN;
        // Listens to the last star earned, while the loop below keeps tapping until the panel
        // closes or a scene loads.
        game.Find<VictoryStars>().stars[stars - 1].Get<TweenPlayer>().Completed += () => landed = Time.UnscaledNow - shown;
        while (campaign.VictoryMenu.IsActiveInScene && !Scene.IsLoading) game.ClickAt(MiddleOf("Continue"));

        // The first tap that counts comes within a few frames of the later of the two.
        float heard = Time.UnscaledNow - shown, due = Math.Max(1, landed);
        Assert.True(landed <= heard, $"A tap was taken {heard:0.00} s in, before the last star landed.");
        // If the star lands at 0.7 s, the tap is due at 1 s; if it lands at 1.2 s, then at 1.2 s.
        // A tenth of a second is allowed for the frames between taps.
        Assert.InRange(heard, due, due + 0.1f);
    }

    // Where a quick tap lands on the button as it is drawn now, whether or not it would take the tap.
    private static Vector2 MiddleOf(string button) => Scene.FindAll<Label>()
        .First(label => label.Text == button && label.IsActiveInScene).FindInParents<Button>()!.CanvasBounds.PointAt(Anchor.Centre);
}
