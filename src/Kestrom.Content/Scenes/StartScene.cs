/*
 * Builds the roots of the first scene: the game state with its shop, the tutorial manager, ads,
 * remote configuration and the loading screen. One purchase asset feeds both the shop screen and
 * the GameState, so the two work from the same goods.
 */
namespace Kestrom.Content.Scenes;

/// <summary>The first scene. It alone carries what outlives scenes, each on a root of its own.</summary>
public static class StartScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var goods = Resources.Require<PurchaseAssetSettings>(PurchaseAssetSettings.ResourcePath);
        // The canvas starts hidden and hangs under the GameState object, so it shares that root's
        // lifetime.
        Canvas shopCanvas = new Canvas("CanvasShop") { Order = CanvasOrder.Shop }.Hidden()
            .Holding(ShopScreen.Build(goods), StatusBarView.Build());
        GameState state = new()
        {
            CanvasShop = shopCanvas,
            characterDataAsset = Resources.Require<SettingsAssetData>(SettingsAssetData.ResourcePath),
            assetLevel = Resources.Require<SettingsAssetLevel>(SettingsAssetLevel.ResourcePath),
            assetPurchase = goods,
        };
        return
        [
            new SceneObject("GameState").With(state).Holding(shopCanvas),
            TutorialTemplates.Manager(),
            new SceneObject("Ads").With(new MyAds()),
            new SceneObject("RemoteConfig").With(new MyRemoteConfigService(), new RemoteConfigExample()),
            LoadingScreen.Build().With(new SceneLoading()),
        ];
    }
}
