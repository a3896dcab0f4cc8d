/*
 * Takes a new player from the first screen through the tutorial, in the home and in battle, and
 * checks that no step is missed or leaves the player stuck. The two longest tests share
 * PlayToSecondLevel, a loop that follows whatever hint is showing and calls PlayOn when there is
 * none. The loop notes new steps in seen and hands control to the test's callback, which may
 * restart the game in the middle of a step. The other tests use FollowTutorialTo or PassTutorial
 * to reach one step and look at it closely.
 */
using static Kestrom.Game.Battle.ETutoriaStep;
using static Kestrom.Tools.Driving.TutorialSteps;

namespace Kestrom.Tests.Game;

/// <summary>From an empty save to the second level with a new hero, by clicks alone. Only the fighting is cut short.</summary>
public sealed class NewPlayerTests : IDisposable
{
    private const string Home = nameof(TypeNameScene.Home);

    private readonly GameDriver game = new GameDriver().AsNewPlayer();
    /// <summary>
    /// Holds a step once, in the order of first sight. It also keeps a step that shows again after
    /// a restart from causing another restart.
    /// </summary>
    private readonly List<ETutoriaStep> seen = [];
    private int defeatsDue;

    private static int[] Lineup => GameState.Instance.SaveGame.listCharacterUsing;

    /// <summary>
    /// Level index 1 is the second level. The pattern is false while Manager.Instance is null, so
    /// this can be asked in any scene.
    /// </summary>
    private static bool IsInSecondLevel => GameState.CurrentLevelMap == 1 && Manager.Instance is { IsGamePlaying: true };

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_step_follows_the_last_up_to_the_second_level(int defeats)
    {
        defeatsDue = defeats;
        PlayToSecondLevel(onNewStep: () => { });

        // Enum.GetValues returns the steps by value, so seen is sorted the same way. The
        // comparison finds a missing or unexpected step, not the order in which they came.
        Assert.Equal(Enum.GetValues<ETutoriaStep>().Except([END_Home]), seen.Order());
        Assert.True(TutorialManager.Instance.IsTutorialDone);
        Assert.False(game.Restart().WaitForScene(Home).TryUntil(() => Showing is not null, seconds: 1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_program_at_every_step_leaves_no_dead_end(bool kill)
    {
        // Runs as soon as a step is first seen, before its hint is answered, so the tutorial has
        // to find its way on from the save alone.
        PlayToSecondLevel(onNewStep: () => game.Restart(kill: kill).WaitForScene(Home));
        Assert.Contains(Continues_Campain1, seen);
    }

    [Fact]
    public void The_default_name_is_typed_over_once_it_is_all_selected()
    {
        game.WaitForScene(Home).Click("Choose a name").Click("Flag 3").Chord(Key.Control, Key.A);
        Label field = game.Find<UIPopupInputName>().input.Label;
        Assert.Equal(0..field.Text.Length, field.Selection);

        // Typing replaces the selection, so nothing of the default name may remain.
        game.Type("Ann").Click("OK");
        Assert.True(game.Advance(0.5f).Shows("Ann! A fine name"));
    }

    [Fact]
    public void The_welcome_greets_by_the_typed_name_shows_the_flag_and_names_its_battle()
    {
        game.WaitForScene(Home).Advance(1);
        Assert.Empty(HomeSceneController.Instance.listUse);
        Assert.False(game.CanClick("Campaign"));

        // Twenty backspaces clear the default name. The new one looks like a format item and a
        // markup tag, and both must appear as typed instead of being filled in or swallowed.
        game.Click("Choose a name").Click("NameField").Press(Key.Backspace, times: 20).Type("{0}<b>").Click("Flag 12").Click("OK").Frames();
        Assert.Equal(SettingResourcesData.Instance.listFlag[12], game.Find<UIUserLevelInfo>().iconFlag.Picture);
        // The game is killed right after the OK, so the name must have been saved by then.
        Assert.True(game.Restart(kill: true).WaitForScene(Home).Advance(0.5f).Shows("{0}<b>! A fine name"));

        game.FollowTutorialTo(STEP2);
        Assert.Equal(5, HomeSceneController.Instance.listUse.Count);
        Assert.True(game.FollowTutorialTo(StartGame).Shows("Campaign || Level 1"));
    }

    [Fact]
    public void While_the_welcome_holds_the_home_out_of_reach_the_home_looks_it()
    {
        game.FollowTutorialTo(STEP1_1);
        Assert.True(LooksGrey("Shop") && LooksGrey("Campaign") && LooksGrey("Gift"));

        game.FollowTutorialTo(STEP2);
        // At this step the hint leads to the battle, so To battle regains its colour while Heroes
        // stays grey.
        Assert.Equal((true, false), (LooksGrey("Heroes"), LooksGrey("To battle")));
        game.Click("To battle").WaitForScene(nameof(TypeNameScene.GamePlayLevelMap)).WaitForOrders();
        Assert.False(LooksGrey("Farmer"));

        // First throws when nothing on the screen has that name, so a missing button cannot pass
        // as one that is not grey.
        static bool LooksGrey(string name) => Ui.Shown().ToArray().First(part => part.Widget.Name == name).Look.Greyed;
    }

    /// <summary>
    /// The last hint starts the highest level reached, unless the player has come back from the
    /// first level: then level 1 is started although 2 is open.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 2)]
    [InlineData(2, true, 1)]
    public void With_no_hero_to_spare_the_lineup_hints_pass_and_the_last_hint_starts_a_reached_level(int highest, bool fromFirst, int level)
    {
        (GameState.LevelMapHighest, TutorialManager.Instance.IsBackFromLevel1) = (highest, fromFirst);
        game.PassTutorial(upTo: ShowListHero_Step1).WaitForScene(Home).Click("Follow hint").Advance(1);
        Assert.Null(Showing);

        game.Click("Back").FollowTutorialTo(Continues_Campain2).Click("Follow hint").WaitForScene(nameof(TypeNameScene.GamePlayLevelMap));
        Assert.Equal(level, GameState.CurrentLevelMap);
        // The five starting heroes are still in their places, as there was no other to swap in.
        Assert.Equal([0, 1, 2, 3, 4], Lineup);
    }

    [Fact]
    public void A_hint_closed_before_its_hand_came_leaves_none_behind()
    {
        game.PassTutorial(upTo: TutOpenChest).ReturnWithKeys().FollowTutorialTo(ShowListHero_Step2).Click("Follow hint").Advance(1);
        Assert.Equal(ShowListHero_Step3, Showing);
        // A hand that came late for the closed hint would be a second one here, or would point at
        // something other than the Use button.
        Assert.Equal("Use", Assert.Single(Scene.FindAll<HandPointer>()).Owner.Parent!.Name);
    }

    private void PlayToSecondLevel(Action onNewStep)
    {
        // The condition does the playing as well as the asking. One pass either notes a new step,
        // follows the open hint or plays on without one, then returns false so that frames run
        // before the next look. Nothing is pressed while a scene is loading.
        game.Until(() =>
        {
            if (IsInSecondLevel) return true;

            if (Showing is { } step && !seen.Contains(step))
            {
                // Added before the callback, as the callback may restart the game and bring the
                // same step up again.
                seen.Add(step);
                onNewStep();
            }
            else if (!Scene.IsLoading && !game.SitThroughAd().FollowHint() && Showing is null) PlayOn();

            return false;
        }, seconds: 600, what: "the second level");

        Assert.True(TutorialManager.Instance.CheckDoneTutorialOpenChestAndChoiceHero());
        Assert.Equal(5, Lineup.Distinct().Count());
        // The starting heroes have the indices 0 to 4, so 5 or more in the first slot is one
        // gained on the way.
        Assert.True(Lineup[0] >= 5, "The chest's hero is not in the lineup.");
    }

    /// <summary>
    /// Makes the move that a player without a hint would make: finds the way to the next battle, or
    /// plays the current one as far as the tutorial needs.
    /// </summary>
    private void PlayOn()
    {
        if (Manager.Instance is not { IsGamePlaying: true })
        {
            // Wishes stand in order of preference and the first one that can be clicked is taken.
            // In the home a remaining hand asks for Back first. With the highest level at 0 the
            // second wish reads Level 1. If none can be clicked, the next pass tries again.
            string[] wishes = Scene.Name != Home ? ["Home"]
                : TutorialManager.Instance.currentHand.Exists() ? ["Back"]
                : ["OK", $"Level {GameState.LevelMapHighest + 1}", "Campaign"];
            if (wishes.FirstOrDefault(game.CanClick) is { } wish) game.Click(wish);
        }
        else if (defeatsDue > 0 && FileUtils.GetBool(nameof(ButtonCreateFarmer)))
        {
            // A defeat is due only after the farmer lesson is stored, so the battle that follows
            // it has to take up the tutorial partway through.
            defeatsDue--;
            game.FinishBattle(won: false);
        }
        else if (TutorialManager.Instance.IsTutorialDone) game.FinishBattle(won: true);
        else game.RecruitAsTaught();
    }
}
