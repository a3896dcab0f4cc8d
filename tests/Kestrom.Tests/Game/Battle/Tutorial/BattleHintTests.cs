/*
 * Checks the hints that teach a new player during a battle: when they open, what passes them, what
 * they pay and how they come through a pause, a restart or a way out. xUnit builds a new instance
 * for each test case, so a case has its own driver with a new player's save, closed by Dispose.
 * PassTutorial settles the steps before the wanted one and comes ahead of StartBattle, after which
 * the test waits until Showing names that step. A passed step is stored through FileUtils under
 * its name, which some tests read back.
 */
using static Kestrom.Game.Battle.ETutoriaStep;
using static Kestrom.Tools.Driving.TutorialSteps;

namespace Kestrom.Tests.Game;

public sealed class BattleHintTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().AsNewPlayer();

    private static int Money => GameState.Instance.CurrentMoney;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_opening_holds_the_battle_until_its_second_page_is_closed()
    {
        // The first Next merely turns the page, so two seconds later the battle must still be held
        // at scale 0.
        Begin(StartGame).Click("Next").Advance(2);
        Assert.Equal((0, StartGame), (Time.Scale, Showing));
        Assert.False(game.CanClick("Farmer"));

        game.Click("Next").Until(() => Showing == ButtonCreateFarmer, seconds: 1);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Closing the hint pays 450. Pressing the farmer's button passes it too, but 50 of the reward
    /// goes on the farmer, which leaves 400.
    /// </summary>
    [Theory]
    [InlineData("Close hint", 450)]
    [InlineData("Farmer", 400)]
    public void The_farmer_hint_pays_once_and_frees_the_castle_whose_hint_pays_too(string answer, int gain)
    {
        Assert.False(Begin(ButtonCreateFarmer).Advance(0.5f).CanClick("Castle"));
        int before = Money;
        game.Click(answer);
        // The step has already passed, so passing it again must not pay a second time.
        TutorialManager.Instance.SetTutorialCreatePass(ButtonCreateFarmer);
        Assert.Equal(before + gain, Money);

        // The price of the castle's upgrade is taken off beforehand, which leaves the hint's own
        // 300 as the difference: 1000 gold and a price of 200 would end at 800 + 300 = 1100.
        before = Money - GameState.CharacterDataAsset.ListMainHome[0].Money;
        game.Until(() => Showing == ButtonUpgradeHouse, seconds: 1).Click("Castle").Until(() => Showing == ButtonCreateHero, seconds: 1);
        Assert.Equal(before + 300, Money);
    }

    [Fact]
    public void An_action_whose_hint_is_not_open_passes_nothing()
    {
        // The Unit button answers the later ButtonCreateHero step, but the farmer's hint is the
        // one open, so the click must not be stored as a lesson learnt.
        Begin(ButtonCreateFarmer).Click("Unit");
        Assert.False(FileUtils.GetBool(nameof(ButtonCreateHero)));
    }

    [Fact]
    public void A_unit_lesson_left_open_is_taught_in_the_next_battle()
    {
        Begin(ButtonUpgradeHouse).Click("Castle").Until(() => Showing == ButtonCreateHero, seconds: 1);
        game.Click("Pause").Click("Home").SitThroughAd().WaitForScene(nameof(TypeNameScene.Home));

        // The lesson was open but not passed when the battle was left, so it is not stored and the
        // next battle opens with it.
        game.StartBattle(GamePlayMode.Campaign).Until(() => Showing == ButtonCreateHero, seconds: 2).Click("Unit");
        Assert.True(FileUtils.GetBool(nameof(ButtonCreateHero)));
    }

    [Fact]
    public void The_merge_lesson_looks_for_a_pair_in_silence_and_the_merge_button_still_speaks()
    {
        string noPair = SettingResourcesData.Instance.Message_NotFoundHeroToMerge;
        // A single unit has no partner. The lesson's own search for a pair must not show the
        // message, while the player's click on Merge below must.
        game.PassTutorial(upTo: ButtonMergeAuto).StartBattle(GamePlayMode.Campaign).Recruit(1);
        Assert.False(game.Frames(2).Shows(noPair));

        game.Click("Merge");
        Assert.True(game.Frames(2).Shows(noPair));
    }

    /// <summary>
    /// The army is what has to stand on the field before the hint opens: none for the first unit, 6
    /// for merging and 8 for the attack.
    /// </summary>
    [Theory]
    [InlineData(ButtonCreateHero, 0)]
    [InlineData(ButtonMergeAuto, 6)]
    [InlineData(ButtonAttack, 8)]
    public void A_hint_on_the_dock_leaves_the_unit_buttons_reason_in_sight(ETutoriaStep step, int army)
    {
        game.PassTutorial(upTo: step).StartBattle(GamePlayMode.Campaign).Recruit(army).Until(() => Showing == step, seconds: 2);
        // With no clicks left the unit button shows its recharge notice, which is the text the
        // hint must not cover.
        GameState.Instance.CurrentNumberCanClickCreateUnit = 0;
        var recharging = (Widget)game.Advance(1).Find<CountCreateUnitComponent>().NotiNum;
        Assert.True(recharging.IsActiveInScene);

        HintFocus hint = game.Find<HintFocus>();
        // Nested widgets are checked one by one, since a child can reach beyond the bounds of its
        // parent.
        Assert.All(hint.speech.FindAllInChildren<Widget>().Concat(hint.frame.Child("Hand")!.FindAllInChildren<Widget>()),
            part => Assert.False(part.CanvasBounds.Overlaps(recharging.CanvasBounds), $"{part} covers it."));
    }

    [Fact]
    public void The_merge_button_passes_its_hint_though_the_pair_has_fallen_since()
    {
        game.PassTutorial(upTo: ButtonMergeAuto).StartBattle(GamePlayMode.Campaign).Recruit(6).Until(() => Showing == ButtonMergeAuto);
        CharacterManager.Instance.ListCharacter.ForEach(unit => unit.myHealth = 0);
        // The frames let the fallen units leave the field, so the click finds no pair and still
        // has to pass the open hint.
        game.Frames(2).Click("Merge");
        Assert.True(FileUtils.GetBool(nameof(ButtonMergeAuto)));
    }

    [Fact]
    public void No_hint_opens_after_the_end_and_the_next_battle_asks_again()
    {
        game.PassTutorial(upTo: StartGame).StartBattle(GamePlayMode.Campaign);
        Manager.Instance.surrender();
        // Asks for a hint by hand after the surrender. Neither this one nor the opening may appear
        // or stop the time within three seconds.
        TutorialManager.Instance.ShowTutorialButtonMergeManual();
        Assert.False(game.TryUntil(() => Showing is not null || Time.Scale == 0, seconds: 3));

        // This battle is left while both of its timers are still running.
        game.StartBattle(GamePlayMode.Campaign).GoTo(nameof(TypeNameScene.Home));
        // Timers left over from the battle before must not disturb this one, so its hints are
        // followed from the opening up to the farmer.
        game.StartBattle(GamePlayMode.Campaign).FollowTutorialTo(ButtonCreateFarmer, seconds: 3);
    }

    [Fact]
    public void A_hint_of_a_raid_stays_out_of_the_home()
    {
        game.PassTutorial(upTo: ButtonMergeManual).StartBattle(GamePlayMode.Normal).Click("Merge");
        Assert.Equal(ButtonMergeManual, Showing);
        // The hint is left open on purpose, so it has to go away together with the battle's scene.
        game.GoTo(nameof(TypeNameScene.Home));
        Assert.Null(Showing);
    }

    [Fact]
    public void The_remark_on_merging_by_hand_goes_by_itself_and_for_good()
    {
        game.PassTutorial(upTo: ButtonMergeManual).StartBattle(GamePlayMode.Campaign).Click("Merge");
        Assert.Equal(ButtonMergeManual, Showing);
        // Nobody closes the remark, it runs out by itself, and the second click on Merge must not
        // bring it back.
        game.Until(() => Showing is null).Click("Merge");
        Assert.Null(Showing);
    }

    [Fact]
    public void Pausing_hides_the_hint_and_a_restart_brings_it_back_once()
    {
        Begin(ButtonCreateFarmer).Click("Pause");
        Assert.Null(Showing);
        game.Click("Resume").Until(() => Showing == ButtonCreateFarmer, seconds: 1);

        game.Click("Pause").Click("Restart").SitThroughAd().Advance(1).Until(() => Showing == ButtonCreateFarmer);
        // One child means that the restart left no second copy of the hint behind.
        Assert.Single(TutorialManager.Instance.Owner.Children);
    }

    [Fact]
    public void The_castle_table_opens_over_the_attack_hint()
    {
        game.PassTutorial(upTo: ButtonAttack).StartBattle(GamePlayMode.Campaign).Recruit(8).Until(() => Showing == ButtonAttack);
        game.Click("Castle info").Advance(0.5f);
        // The table lies on top, so the hint cannot be clicked until the table is closed, but it
        // has not been passed and is there again afterwards.
        Assert.False(game.CanClick("Close hint"));

        game.Click(((Modal)game.Find<PopupInfoCastle>().Owner).CloseButton).Advance(0.5f);
        Assert.Equal(ButtonAttack, Showing);
        Assert.True(game.CanClick("Close hint"));
    }

    /// <summary>
    /// PassTutorial has to run before the battle starts, so that the battle finds the earlier steps
    /// settled and opens at the given one.
    /// </summary>
    private GameDriver Begin(ETutoriaStep step) =>
        game.PassTutorial(upTo: step).StartBattle(GamePlayMode.Campaign).Until(() => Showing == step);
}
