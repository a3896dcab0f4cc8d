/*
 * Sets up the game state that outlives scene changes and gives static access to it. Gold and gems
 * live in store keys of their own, outside the save record, and announce each write through an
 * event. OnCreated lets only the instance that passes CheckInstance go on; that one hooks the
 * flush, prepares its data and fills the lists found empty.
 */
namespace Kestrom.Game.Core;

/// <summary>The one object of game progress, kept across scenes: the save record, the balances and the configuration assets.</summary>
public sealed partial class GameState : SceneSingleton<GameState>
{
    private const string GoldsKey = "Game_GOLDS";
    private const string GemsKey = "Game_GEMS";
    /// <summary>
    /// Returned while a balance key is missing. Creating a save writes both keys from the tuning
    /// asset's start values.
    /// </summary>
    private const int AbsentBalance = 300;

    /// <summary>Kept with the game state, so it is the parent of the popups that any scene may show.</summary>
    public required SceneObject CanvasShop;

    public required SettingsAssetData characterDataAsset;
    public required SettingsAssetLevel assetLevel;
    public required PurchaseAssetSettings assetPurchase;
    public bool isTest;

    public static event Action<int>? OnGoldsUpdate;

    public static event Action<int>? OnGemsUpdate;

    public static SettingsAssetData CharacterDataAsset => Instance.characterDataAsset;

    public static SettingsAssetLevel AssetLevel => Instance.assetLevel;

    public static PurchaseAssetSettings AssetPurchase => Instance.assetPurchase;

    public static bool IsTest => Instance.isTest;

    public static UserData User => Instance.SaveGame.user;

    public static int CurrentGolds
    {
        get => FileUtils.GetInt(GoldsKey, AbsentBalance);
        set
        {
            // Stored before the event, so a listener that reads the balance gets the new one.
            // SaveFile(true) does the flush.
            FileUtils.SetInt(GoldsKey, value);
            OnGoldsUpdate?.Invoke(value);
        }
    }

    public static int CurrentGems
    {
        get => FileUtils.GetInt(GemsKey, AbsentBalance);
        set
        {
            FileUtils.SetInt(GemsKey, value);
            OnGemsUpdate?.Invoke(value);
        }
    }

    private static SettingResourcesData Tuning => SettingResourcesData.Instance;

    protected override void OnCreated()
    {
        CanvasShop.SetActive(true);
        Owner.KeepAcrossScenes();
        if (!CheckInstance()) return;

        // Hooked after the instance check, so a rejected duplicate never writes its own record at
        // a flush.
        Settings.Flushing += WriteRecord;
        LoadCharacterInMatch();
        ResetAllData();
        SetNewRankFakes();
        RandomSpinCharacter();
        countToShowAds = 0;
        if (ListBattlePass.Count == 0) CreateNewListBattlePass();

        if (SaveGame.CountTimePlayGameMode.Count == 0) ResetCountTimeToPlay();

        if (SaveGame.listBlackMarketData.Count == 0) ResetListIndexHeroBlackMarket();
    }

    /// <summary>
    /// Harmless for a rejected duplicate: delegates match by target, so the survivor's hook stays.
    /// </summary>
    protected override void OnDestroyed() => Settings.Flushing -= WriteRecord;
}
