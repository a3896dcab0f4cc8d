/*
 * Checks how MyAds shows ads, answers its callers and reloads, using the local ad network in a
 * game staged with the service objects. Callbacks append to answers, so both the order and the
 * number of replies are asserted. Failure flags are set on the network before Initialize, because
 * loading starts there.
 */
namespace Kestrom.Tests.Game;

public sealed class AdsTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Stage(() => [SceneServices.Build()]);
    private readonly List<bool> answers = [];

    private static MyAds Ads => MyAds.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_reward_is_earned_only_by_waiting_and_is_reported_once_on_closing()
    {
        Ads.Initialize();
        AskForReward();
        game.Advance(4.5f).Click("Skip reward");
        Assert.Equal([false], answers);

        AskForReward();
        game.Advance(5.2f);
        Assert.Equal([false], answers);
        // The second click must not add another answer.
        game.Click("Continue", times: 2);
        Assert.Equal([false, true], answers);
    }

    [Fact]
    public void Continue_stays_where_it_stood_while_the_reward_was_coming()
    {
        Ads.Initialize();
        AskForReward();
        Vector2 waiting = game.Advance(1).Find<TipCard>().buttonContinue.CanvasBounds.Centre;

        // Clicks the point recorded during the wait, so a button that moved once the reward was
        // earned would be missed.
        game.Advance(4.5f).ClickAt(waiting);
        Assert.Equal([true], answers);
    }

    [Fact]
    public void An_interstitial_holds_the_game_through_a_scene_switch_and_leaves_its_time_scale_alone()
    {
        Ads.Initialize();
        Time.Scale = 0;
        GameState.ShowInterstitial(isUseLevelMin: false);
        Assert.Null(Scene.FindFirst<TipCard>());
        // The first request brings no card; this second one does.
        GameState.ShowInterstitial(isUseLevelMin: false);
        float shownAt = Time.Now;

        game.GoTo("Home").Advance(1);
        Assert.False(game.Find<TipCard>().buttonContinue.Interactable);
        Assert.False(game.CanClick("Skip reward"));
        Assert.Equal(shownAt, Time.Now);

        game.SitThroughAd().Advance(1);
        // The clock runs at full rate again although the scale was 0 when the ad appeared, so
        // closing the ad must not put that old value back.
        Assert.InRange(Time.Now - shownAt, 1, 1.2f);
        Assert.True(Ads.IsInterstitialAvailable());
    }

    [Fact]
    public void Without_an_ad_callers_are_answered_at_once_and_loads_are_retried_every_30_seconds()
    {
        LocalAds network = Platform.Service<LocalAds>();
        network.FailsToLoad = true;
        Ads.Initialize();
        Ads.Initialize();
        AskForReward();
        Ads.ShowInterstitial(() => answers.Add(true));
        Assert.Equal([false, true], answers);

        // Loads fail at 0 and 30 seconds, which makes two log lines; a second retry chain from the
        // repeated Initialize would add more. The next try, at 60, falls within the two seconds
        // played below and succeeds.
        game.Advance(59);
        Assert.Equal(2, game.Logged.Count(line => line.Message.StartsWith("[MyAds] Rewarded load failed: ", StringComparison.Ordinal)));
        network.FailsToLoad = false;
        game.Advance(2);
        Assert.True(Ads.IsRewardedAvailable() && Ads.IsInterstitialAvailable());
    }

    [Fact]
    public void A_show_that_fails_answers_its_caller_and_loads_a_new_ad()
    {
        Platform.Service<LocalAds>().FailsToShow = true;
        Ads.Initialize();
        AskForReward();
        Ads.ShowInterstitial(() => answers.Add(true));

        Assert.Equal([false, true], answers);
        Assert.True(Ads.IsRewardedAvailable() && Ads.IsInterstitialAvailable());
    }

    private void AskForReward() => Ads.ShowRewardedVideo((earned, _) => answers.Add(earned));
}
