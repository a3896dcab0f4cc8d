/*
 * Checks the home scene from outside: the lineup on its pedestals, the daily gift, the profile,
 * invites, game modes, the campaign map, a waiting world chest and the welcome tutorial. Saved
 * values are mostly written before WaitForScene, because the scene sets itself up from them as it
 * loads. Restarts then show what was really saved, and kill: true ends the game abruptly first.
 * Each test has its own GameDriver, which Dispose closes.
 */
namespace Kestrom.Tests.Game;

public sealed class HomeSceneTests : IDisposable
{
    private const string Home = nameof(TypeNameScene.Home);

    private readonly GameDriver game = new();

    private static HomeSceneController Hub => HomeSceneController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_lineup_keeps_standing_on_its_pedestals_and_a_rebuild_never_doubles_it()
    {
        GameState.Instance.SaveGame.listCharacterUsing = [18, 31, 51, 1, 29];
        game.WaitForScene(Home);
        // Both calls show heroes that already stand there, one of them after a delay. Eight
        // seconds give the delayed one time to finish, and a rebuild that left old models behind
        // would make more than five.
        Hub.ShowEffectTutorial(isNeedDelay: true);
        Hub.ShowCharacterUse(0, 0);
        game.Advance(8);

        Assert.Equal(5, Scene.FindAll<RagdollBase>().Count());
        Assert.Empty(Scene.FindAll<CharacterBase>());
        Assert.Equal("Bgm Home", game.Sound.Music);
        Assert.All(Hub.listUse.Zip(Hub.listPos), pair =>
        {
            // A standing model has its head 0.45 to 1.4 above its pedestal and at most 0.2 to the
            // side. One that fell over would break one of the two ranges. Setting Y to 0 leaves
            // the sideways distance.
            Vector3 head = pair.First.FindInChildren<CharacterModel>()!.headContainer!.Position - pair.Second.Position;
            Assert.InRange(head.Y, 0.45f, 1.4f);
            Assert.InRange((head with { Y = 0 }).Length(), 0, 0.2f);
        });
    }

    [Fact]
    public void The_gift_counts_down_on_the_first_day_and_pays_once_on_the_next()
    {
        int gold = GameState.CurrentGolds;
        Assert.True(game.WaitForScene(Home).Click("Gift").Shows("Remaining: "));
        Assert.Equal(gold, GameState.CurrentGolds);

        // Stopping 8 seconds short lets the countdown run out while the scene is open, so the
        // button has to change to "Reward" by itself.
        game.Click("OK").ShiftClock(TimeSpan.FromHours(15) - TimeSpan.FromSeconds(8));
        game.Until(() => game.Shows("Reward")).Click("Gift", times: 2);
        // The second click on the gift must not open a second reward.
        Assert.Single(Scene.FindAll<UIChestRewardPanel>());
        Assert.True(GameState.CurrentGolds > gold);
        // The claim has to be saved at once, or the gift could be taken again after a kill.
        Assert.False(game.Restart(kill: true).WaitForScene(Home).CanClick("Gift"));
    }

    /// <summary>
    /// Outer spaces go, a blank entry keeps the old name, and a long one is cut to 20 characters.
    /// </summary>
    [Theory]
    [InlineData("  <b>Ann</b> ", "<b>Ann</b>")]
    [InlineData("   ", "Old")]
    [InlineData("Maximilian the Magnificent", "Maximilian the Magni")]
    public void A_name_is_tidied_shown_literally_and_kept_with_the_flag(string typed, string expected)
    {
        GameState.User.name = "Old";
        // Three backspaces clear "Old" before the new name is typed.
        game.WaitForScene(Home).Click("Profile").Click("NameField").Press(Key.Backspace, times: 3).Type(typed).Click("Flag 9").Click("OK");

        Label name = game.Find<UIUserLevelInfo>().textName;
        // Literal makes the label show the tags as text instead of reading them as markup.
        Assert.Equal((expected, true), (name.Text, name.Literal));
        game.Restart();
        Assert.Equal((expected, 9), (GameState.User.name, GameState.User.indexFlag));
    }

    [Fact]
    public void The_name_field_keeps_the_keyboard_and_its_caret_while_a_flag_is_picked()
    {
        GameState.User.name = "Old";
        game.WaitForScene(Home).Click("Profile").Click("Flag 9");
        TextInput field = game.Find<UIPopupInputName>().input;
        // Picking a flag may take the caret away for a moment at most. "Older" then proves that it
        // came back at the end of the text.
        game.Until(() => field.Label.Caret is not null, seconds: 0.1f);

        game.Type("er").Press(Key.Enter);
        Assert.Equal("Older", GameState.User.name);
    }

    [Fact]
    public void The_player_ranks_after_a_rival_with_equal_points()
    {
        GameState.User.pointRank = 50;
        // The rivals get 51, 50, 49 and so on. With 50 points the player ties with the second and
        // has to come third.
        foreach ((int i, FakeRankData rival) in GameState.Instance.SaveGame.listRankData.Index()) rival.pointRank = 51 - i;
        Assert.Equal("3", game.WaitForScene(Home).Find<UIUserLevelInfo>().textCurrentRank.Text);
    }

    [Fact]
    public void Each_friend_pays_once_until_the_invite_button_goes()
    {
        (int gems, int gold) = (GameState.CurrentGems, GameState.CurrentGolds);
        // The player's own code in lower case must still be refused, so codes are compared without
        // regard to case, as "FRIEND1" after "friend1" shows too.
        string own = GameState.Instance.IdInviteFriend.ToLowerInvariant();
        game.WaitForScene(Home);
        foreach ((string code, bool pays) in ((string, bool)[])
            [(own, false), ("SIX666", false), ("EIGHT888", false), ("friend1", true), ("FRIEND1", false), ("friend2", true)])
        {
            game.Click("Invite").Click("CodeField").Type(code).Click("Confirm");
            Assert.Contains(pays ? "Invite Success\n\nGems +30 and Golds +500" : "Invite Failed", game.Frames().Texts);
            game.Click("Yes");
        }

        // Two codes out of six pay, which makes 2 × 30 gems and 2 × 500 gold. The second success
        // also removes the button, so it has to come last in the list.
        Assert.Equal((gems + 60, gold + 1000), (GameState.CurrentGems, GameState.CurrentGolds));
        Assert.False(Hub.buttonInvite.Active);
    }

    [Fact]
    public void A_mode_unlocks_at_its_level_and_is_new_until_its_first_click()
    {
        GameState.LevelMapHighest = 7;
        Assert.False(game.WaitForScene(Home).CanClick("Arena"));
        Assert.True(game.Shows("Lv.8"));

        GameState.LevelMapHighest = 8;
        // Emptied so that the check below proves that loading the home fills it once the mode is
        // open.
        GameState.Instance.SaveGame.listEnemyArea.Clear();
        game.GoTo(Home);
        Assert.NotEmpty(GameState.Instance.SaveGame.listEnemyArea);
        Assert.Equal([EButtonGameMode.Area, EButtonGameMode.Raid], NewModes());

        // The restart shows that the first click is saved. Raid was not clicked and stays new.
        game.Click("Arena").Restart().WaitForScene(Home);
        Assert.Equal([EButtonGameMode.Raid], NewModes());

        static IEnumerable<EButtonGameMode> NewModes() =>
            Scene.FindAll<UIButtonUnlockFollowLevelMap>().Where(button => button.objNew.Active).Select(button => button.mode);
    }

    [Fact]
    public void The_map_opens_on_the_current_world_and_starts_only_reached_levels()
    {
        (GameState.LevelMapHighest, GameState.Instance.CurrentIndexWorld, GameState.IsRaidMode) = (86, 7, true);
        // The map is opened twice, so worlds added again on the second opening would spoil the
        // count below.
        game.WaitForScene(Home).Click("Campaign").Click("Back").Click("Campaign").Advance(0.5f);
        CreateMapLevels map = game.Find<CreateMapLevels>();
        Assert.Equal(GameState.AssetLevel.listWorldData.Count, map.container.Children.Count);
        // With 12 levels to a world, 86 is 7 × 12 + 2: seven full worlds and two levels of the
        // eighth.
        Assert.True(game.CanClick("Glimmer Vale") && game.Shows("Star [2/12]"));
        Assert.Equal(2, map.listLine.Count(line => line.Color != new Rgba(0, 0, 0)));

        // Neither level has been reached, so both clicks must leave the map open and start no
        // scene.
        game.Click("Level 4").Click("Windmill Downs").Click("Level 1");
        Assert.True(game.Shows("Level Select - Windmill Downs") && !Scene.IsLoading);

        game.Click("Clover Fields").Click("Level 12").WaitForScene(nameof(TypeNameScene.GamePlayLevelMap));
        // Levels count from 0, so level 12 of the first world is 11. Starting it also has to clear
        // the raid mode set above.
        Assert.Equal((11, "Campaign || Level 12", false), (GameState.CurrentLevelMap, GameState.NameOfModeGamePlay, GameState.IsRaidMode));
    }

    [Fact]
    public void A_world_chest_that_still_waits_opens_once()
    {
        GameState.Instance.IsNeedRewardGoldAfterWinWorld = true;
        game.WaitForScene(Home).Find<UIChestRewardPanel>();
        // The chest must be struck off the save when it opens, or it would be paid again after the
        // kill.
        game.Until(() => game.CanClick("OK")).Click("OK").Restart(kill: true).WaitForScene(Home);
        Assert.Empty(Scene.FindAll<UIChestRewardPanel>());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    [InlineData(99)]
    [InlineData(4)]
    public void A_welcome_step_out_of_range_reads_as_over_and_the_home_sets_itself_up(int stored)
    {
        // Written before the home loads, since the tutorial step is read on the way in.
        FileUtils.SetInt(TutorialManager.keyHome, stored);
        StartHomeWithAChestWaiting();

        Assert.Equal(5, Hub.listUse.Count);
        Assert.True(TutorialManager.Instance.IsTutorialDone);
        Assert.Null(TutorialSteps.Showing);
    }

    [Fact]
    public void A_welcome_step_that_fails_to_open_leaves_the_rest_of_the_home_working()
    {
        FileUtils.SetInt(TutorialManager.keyHome, (int)ETutoriaStep.STEP1);
        TutorialManager.Instance.listTutorial[(int)ETutoriaStep.STEP1] = new Template("UI/Tutorial/Broken");
        // Lets through just the error that names the broken template; the checks in the helper
        // then show that the chest, the shop badge and the music came up regardless.
        game.IsExpectedError = error => error.Contains("UI/Tutorial/Broken");
        StartHomeWithAChestWaiting();
    }

    [Fact]
    public void The_shop_badge_follows_the_shop_only_while_its_scene_lasts()
    {
        game.WaitForScene(Home).Frames();
        Label badge = Hub.buttonShop.textNotification;
        // A marker text: it is overwritten if the badge handles the event and stays if it does
        // not.
        badge.Text = "stale";
        EventBus.Post(nameof(EventNameType.E_ShopDisable));
        Assert.Equal("1", badge.Text);

        // The label outlives its scene here because the test holds it, so the marker can show that
        // the handler no longer runs.
        game.Stage(() => [Kestrom.Content.Scenes.SceneServices.Build()]);
        badge.Text = "stale";
        EventBus.Post(nameof(EventNameType.E_ShopDisable));
        Assert.Equal("stale", badge.Text);
    }

    /// <summary>
    /// Tests set the tutorial state first and then call this, which loads the home and makes the
    /// checks itself.
    /// </summary>
    private void StartHomeWithAChestWaiting()
    {
        GameState.Instance.IsNeedRewardGoldAfterWinWorld = true;
        game.WaitForScene(Home).Advance(1);

        Assert.Single(Scene.FindAll<UIChestRewardPanel>());
        Assert.True(Hub.buttonShop.notification.Active);
        Assert.Equal("Bgm Home", game.Sound.Music);
    }
}
