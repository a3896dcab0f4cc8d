namespace Kestrom.Game.Core;

public sealed partial class GameState
{
    public const string SaveKey = "Save_Game";

    /// <summary>Where a document that could not be read is kept.</summary>
    public const string DamagedSaveKey = "Save_Game_Damaged";

    private const int FirstRivalsMinPoints = 50;
    private const int FirstRivalsMaxPoints = 500;

    private SaveGameData? saveGame;

    /// <summary>The save record, read or made on first use.</summary>
    public SaveGameData SaveGame
    {
        get => saveGame ?? LoadSave();
        set
        {
            saveGame = value;
            SaveFile(false);
        }
    }

    /// <summary>Stores the whole record, and flushes the store when asked to.</summary>
    public void SaveFile(bool isWriteData)
    {
        WriteRecord();
        if (isWriteData) FileUtils.Save();
    }

    // Also runs before every flush, so that the record and the single keys on disk are of one moment.
    private void WriteRecord() => FileUtils.SaveData(SaveKey, SaveGame);

    /// <summary>Changes one field of the record and saves at once.</summary>
    private void SaveNow<T>(ref T field, T value)
    {
        field = value;
        SaveFile(true);
    }

    private SaveGameData LoadSave()
    {
        if (!FileUtils.HasKey(SaveKey)) return CreateSave(keepKeys: false);

        string text = FileUtils.GetString(SaveKey);
        saveGame = GameJson.ReadSave(text);
        if (saveGame is null)
        {
            Log.Warning($"The save record could not be read. It is kept under \"{DamagedSaveKey}\", and a new one begins.");
            FileUtils.SetString(DamagedSaveKey, text);
            Settings.Report(StorageNotice.PartlyLost);
            return CreateSave(keepKeys: true);
        }

        new SaveRepair(characterDataAsset, assetLevel, Tuning).Mend(saveGame);
        if (saveGame.listRankData.Count == 0) CreateNewRankByType();

        GiveLineup(keepLevels: true);
        return saveGame;
    }

    /// <summary>Begins a new record. After a damaged one, the balances and hero levels in their own keys are kept.</summary>
    private SaveGameData CreateSave(bool keepKeys)
    {
        // Cached before the balances are announced, since their listeners may read the record.
        saveGame = new SaveGameData
        {
            version = MyConfigs.Version,
            timeForResetArea = Tuning.TimeForArea,
            timeForEvent = Tuning.TimeForEvent,
            isFirstBattlePass = true,
            listCharacterUsing = SaveRepair.FirstLineup,
            listSpecialSkill = SaveRepair.FirstSkills,
            lastTimeRecieveGoldInRaid = Clock.UtcNow,
            listRewardRecievedArea = [.. assetLevel.listRewardAreaWonContinuously.Select(_ => false)],
        };
        CurrentGems = keepKeys ? FileUtils.GetInt(GemsKey, Tuning.startGems) : Tuning.startGems;
        CurrentGolds = keepKeys ? FileUtils.GetInt(GoldsKey, Tuning.startGold) : Tuning.startGold;
        CreateListRanks(FirstRivalsMinPoints, FirstRivalsMaxPoints);
        GiveLineup(keepKeys);
        SaveFile(true);
        return saveGame;
    }

    private void GiveLineup(bool keepLevels)
    {
        foreach (int index in SaveGame.listCharacterUsing)
        {
            characterDataAsset.ListCharacter[index].GiveAsStarter(keepLevels);
        }
    }
}
