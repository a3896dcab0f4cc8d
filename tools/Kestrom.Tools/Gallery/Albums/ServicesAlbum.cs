/*
 * Shows ads, the leaderboard, a reminder, the rating dialog and the log over the home scene. A
 * shared wrapper goes to the home, runs the shot's own step and then advances for the given time,
 * so a step need only trigger its screen.
 */
namespace Kestrom.Tools.Gallery;

/// <summary>What the outside services put on screen.</summary>
public sealed class ServicesAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        AtHome("tip-interstitial", seconds: 2.5f, _ => Ads().ShowInterstitial()),
        AtHome("tip-rewarded", seconds: 2.5f, _ => Ads().ShowRewardedVideo(null)),
        AtHome("leaderboard", seconds: 1, _ =>
        {
            GameServiceController.Instance.PostLevel(1680);
            GameServiceController.Instance.ShowLeaderBoard();
        }),
        AtHome("reminder", seconds: 1, game => game.Advance(6).Find<NotificationController>().RandomNotification(minutes: 0, index: 2)),
        AtHome("rating", seconds: 1, game => Rate(game, "Star 3")),
        AtHome("rating-thanks", seconds: 1, game => Rate(game, "Star 5")),
        AtHome("log", seconds: 1, game =>
        {
            // The overlay is created before another change of scene, so it has to be kept across
            // scenes to be there for the picture.
            ServiceScreens.LogOverlay.Create().KeepAcrossScenes();
            game.GoTo(nameof(TypeNameScene.Home));
        }),
    ];

    private static Shot AtHome(string name, float seconds, Action<GameDriver> stage) => new($"services-{name}", studio =>
    {
        stage(studio.Game.GoTo(nameof(TypeNameScene.Home)));
        studio.Game.Advance(seconds);
    });

    private static MyAds Ads()
    {
        MyAds.Instance.Initialize();
        return MyAds.Instance;
    }

    /// <summary>
    /// Three seconds pass between creating the dialog and clicking, so the star is clicked on a
    /// dialog that has had time to appear.
    /// </summary>
    private static void Rate(GameDriver game, string star)
    {
        ServiceScreens.Rating.Create(GameState.Instance.CanvasShop);
        game.Advance(3).Click(star);
    }
}
