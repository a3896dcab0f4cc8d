namespace Kestrom.Game.Core;

/// <summary>The character catalogue: castle levels, the farmer, heroes, enemies and bosses.</summary>
public sealed class SettingsAssetData
{
    public const string ResourcePath = "Data/Characters";

    public List<MainHomeData> ListMainHome = [];
    public OneCharacterData Farmer = new();

    /// <summary>The heroes, commonest first. Saves and rewards name a hero by its index here.</summary>
    public List<OneCharacterData> ListCharacter = [];

    /// <summary>The computer's copy of each hero, at the same index.</summary>
    public List<OneCharacterData> ListEnemy = [];

    public List<BossData> ListBoss = [];

    /// <summary>Unit templates that wait for a generator to make heroes of them.</summary>
    public List<Template> prefabs = [];
}
