namespace Kestrom.Content;

/// <summary>The four configuration assets, each read from its file in this folder.</summary>
public sealed record GameAssets(
    SettingsAssetData Characters, SettingsAssetLevel Levels, PurchaseAssetSettings Shop, SettingResourcesData Tuning)
{
    public const string CharactersFile = "Characters.json";
    public const string LevelsFile = "Levels.json";
    public const string ShopFile = "Shop.json";
    public const string TuningFile = "Tuning.json";

    public (string File, object Asset)[] Files =>
        [(CharactersFile, Characters), (LevelsFile, Levels), (ShopFile, Shop), (TuningFile, Tuning)];

    /// <summary>Offers the shipped files as resources. Each run reads its own copy, since the game changes some records.</summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddAsset(SettingsAssetData.ResourcePath, () => Read<SettingsAssetData>(CharactersFile, Shipped));
        catalog.AddAsset(SettingsAssetLevel.ResourcePath, () => Read<SettingsAssetLevel>(LevelsFile, Shipped));
        catalog.AddAsset(PurchaseAssetSettings.ResourcePath, () => Read<PurchaseAssetSettings>(ShopFile, Shipped));
        catalog.AddAsset(SettingResourcesData.ResourcePath, () => Read<SettingResourcesData>(TuningFile, Shipped));
    }

    /// <summary>The text of one of the files as it is shipped.</summary>
    public static string Shipped(string file) => ContentFiles.Text($"Data/{file}");

    /// <exception cref="InvalidDataException">A file is broken; the message names it and the entry.</exception>
    public static GameAssets Read(Func<string, string> textOf) => new(
        Read<SettingsAssetData>(CharactersFile, textOf),
        Read<SettingsAssetLevel>(LevelsFile, textOf),
        Read<PurchaseAssetSettings>(ShopFile, textOf),
        Read<SettingResourcesData>(TuningFile, textOf));

    /// <summary>Reads the files and keeps nothing: most of a first reading goes into preparing the readers.</summary>
    public static void Rehearse()
    {
        Read(Shipped);
        GameJson.ReadSave("{}");
    }

    private static T Read<T>(string file, Func<string, string> textOf) => GameJson.ReadAsset<T>($"Data/{file}", textOf(file));
}
