/*
 * Assembles the home scene around one menu and one controller. HomeHub.Build must run first,
 * because the hero and mode screens are added to the menu with the controller or its object at
 * hand. The remaining screens go into the menu paired with the entry they belong to.
 */
namespace Kestrom.Content.Scenes;

/// <summary>Where the player is between battles.</summary>
public static class HomeScene
{
    public static IEnumerable<SceneObject> Build()
    {
        HomeBackdrop backdrop = new();
        HomeMenu menu = new();
        HomeSceneController home = HomeHub.Build(backdrop, menu);

        HeroScreens.AddTo(menu, home.Owner);

        menu.Controls.Add(KeyBar.Build());
        // The controller keeps the same ranking component whose object is added to the menu on the
        // next line.
        home.uiButtonRank = RankingScreen.Build();
        menu.Add(home.uiButtonRank.Owner, menu.Ranking);
        menu.Add(PassScreen.Build().Owner, menu.BattlePass);

        menu.Add(MarketScreen.Build(), menu.Market.With(new BlackMarketBadge { notification = menu.Market.Badge }));
        menu.Add(WheelScreen.Build(), menu.Spin);

        ModeScreens.AddTo(menu, home);

        return
        [
            SceneServices.Build(),
            new SceneObject("Notifications").With(new NotificationController { manager = Platform.Service<INotificationManager>() }),
            backdrop.Root,
            home.Owner,
            menu.Canvas,
        ];
    }
}
