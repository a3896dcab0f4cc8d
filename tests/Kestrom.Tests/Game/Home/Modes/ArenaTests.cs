/*
 * Drives the arena popup through a real game, one fresh GameDriver per test, which Dispose shuts
 * down. Tests of the reward track arrange the win count and the taken steps before HomeWithModes,
 * because the home reads them on arrival and opens the popup by itself when a reward is due. The
 * others open it with a click. The popup and the opponents are looked up anew at each use, since a
 * restart or a renewal replaces them.
 */
namespace Kestrom.Tests.Game;

/// <summary>The arena's screen: its opponents, their renewal and the win-streak track.</summary>
public sealed class ArenaTests : IDisposable
{
    private const string Home = nameof(TypeNameScene.Home);

    private readonly GameDriver game = new();

    private static GameState State => GameState.Instance;
    private static List<ListDataEnemyArea> Opponents => State.SaveGame.listEnemyArea;
    private UIPopupArea Arena => game.Find<UIPopupArea>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_chosen_opponent_is_fought_and_once_beaten_pays_and_stays_beaten()
    {
        game.HomeWithModes().Click("Arena");
        List<OneCharacterData> enemies = GameState.CharacterDataAsset.ListEnemy;
        // The second row's heroes are noted as positions in ListEnemy, the form in which the
        // battle's AI data holds them, and before the fight takes the popup away.
        int[] shown = [.. Arena.listUIChoiceEnemys[1].listHero.Select(card => enemies.IndexOf(card.CurrentData!))];
        int goldAfter = GameState.CurrentGolds + Opponents[1].gold;
        game.Click("Fight 1").WaitForScene(nameof(TypeNameScene.GamePlay5Vs5)).WaitForOrders();
        Assert.Equal(shown, EnemySpawner.Instance.currentDataAI!.listCharacterIndex);

        // Killing the game rather than leaving it shows that both the pay and the beaten mark were
        // already saved.
        game.FinishBattle(won: true).Advance(1).Restart(kill: true).WaitForScene(Home).Click("Arena").Advance(1);
        Assert.Equal([true, false, true], Arena.listUIChoiceEnemys.Select(row => game.CanClick(row.btnFight)));
        Assert.Equal((goldAfter, "1"), (GameState.CurrentGolds, Arena.currentWinText.Text));
    }

    [Fact]
    public void Gems_or_the_timer_renew_the_opponents_and_too_few_gems_lead_to_the_shop()
    {
        // One renewal costs 10, so 19 gems pay for one and leave 9, which cannot pay for the
        // second try at the end.
        GameState.CurrentGems = 19;
        game.HomeWithModes().Click("Arena").Advance(5);
        ListDataEnemyArea first = Opponents[0];
        game.Click("Renew").Click("No");
        Assert.Equal((19, first), (GameState.CurrentGems, Opponents[0]));

        // The second click on Yes must neither charge again nor open the shop.
        game.Click("Renew").Click("Yes", times: 2);
        Assert.Equal(9, GameState.CurrentGems);
        Assert.True(game.Shows("30m"));
        AssertRenewed();

        // One minute past the 30 that the timer shows, so this renewal comes without gems.
        game.PauseFor(TimeSpan.FromMinutes(31));
        AssertRenewed();

        game.Click("Renew").Click("Yes");
        Assert.Equal((9, true), (GameState.CurrentGems, UIPanelShop.IsOpen));

        // Moves first on to the new opponent after comparing, so that the next call measures
        // against the latest renewal and not the one at the start.
        void AssertRenewed()
        {
            Assert.NotSame(first, Opponents[0]);
            Assert.Equal(Opponents, Arena.listUIChoiceEnemys.Select(row => row.currentDataEnemy));
            first = Opponents[0];
        }
    }

    [Fact]
    public void The_bar_gives_each_step_a_quarter()
    {
        game.HomeWithModes().Click("Arena");
        // The steps lie at 3, 6 and 10 wins, and the last at 15 or fewer. Thus 2 wins fill two
        // thirds of the first quarter, and 8 wins, halfway from 6 to 10, give 0.5 + 0.125 = 0.625.
        // Past the last step the bar stays at 1.
        int[] streaks = [0, 2, 3, 6, 8, 15, 40];
        Assert.Equal(
            [0, 0.25f * 2 / 3, 0.25f, 0.5f, 0.625f, 1, 1],
            streaks.Select(streak => Arena.UpdateSlide(streak, GameState.AssetLevel.listRewardAreaWonContinuously)));
    }

    [Fact]
    public void Due_rewards_follow_one_another_past_a_step_already_taken()
    {
        // Ten wins reach the first three steps. With the second marked as taken, the first and
        // third are due, and the gap between them must not stop the queue.
        State.CountMatch5vs5 = 10;
        State.SetListRecievedReward(1, isRecive: true, needSaveNow: false);
        (int gold, int gems) = (GameState.CurrentGolds, GameState.CurrentGems);
        game.HomeWithModes().Advance(0.5f);
        Assert.Equal([false, true, false, false], Arena.listRewards.Select(mark => mark.CheckDone.Active));
        Assert.Equal([true, false, true, false], Arena.listRewards.Select(mark => mark.Notification1.Active));
        Assert.False(game.CanClick("Back"));

        // The double click falls on the first reward and must not pay it twice: 500 gold and 30
        // gems are the sum of both due steps.
        game.Click("Continue", times: 2).Advance(1).Click("Continue").Advance(2);
        Assert.Equal((gold + 500, gems + 30, 0.75f), (GameState.CurrentGolds, GameState.CurrentGems, Arena.slider.Value));
        Assert.True(game.CanClick("Back"));
    }

    [Fact]
    public void A_chest_step_grants_only_its_chest_and_only_once_though_it_is_never_closed()
    {
        // A sum too large to miss: if the step paid its gems beside its chest, the last assertion
        // would find 1000 or more.
        GameState.AssetLevel.listRewardAreaWonContinuously[1].Gems = 1000;
        State.CountMatch5vs5 = 6;
        State.SetListRecievedReward(0, isRecive: true, needSaveNow: false);
        game.HomeWithModes().Until(() => Scene.FindFirst<UIChestRewardPanel>() is not null).Frames();
        // Read once the chest is on screen, so its gold is already included. An equal balance
        // after the kill means that it was neither lost nor granted again.
        int gold = GameState.CurrentGolds;

        game.Restart(kill: true).WaitForScene(Home).Advance(2);
        Assert.Null(Scene.FindFirst<UIPopupArea>());
        Assert.Equal(gold, GameState.CurrentGolds);
        Assert.True(GameState.CurrentGems < 1000);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_day_clears_the_track_whether_or_not_it_is_showing(bool isShowing)
    {
        State.CountMatch5vs5 = 4;
        game.HomeWithModes().Click("Continue");
        if (!isShowing) game.Click("Back");
        // The pause has to reach the next day. The extra 1.1 seconds let an open popup notice it
        // while running, whereas a closed one is read on reopening.
        game.PauseFor(TimeSpan.FromHours(16)).Advance(1.1f);
        if (!isShowing) game.Click("Arena");
        Assert.Equal(("0", 0f, false), (Arena.currentWinText.Text, Arena.slider.Value, Arena.listRewards[0].CheckDone.Active));
    }
}
