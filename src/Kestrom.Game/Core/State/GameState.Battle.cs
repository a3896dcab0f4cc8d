namespace Kestrom.Game.Core;

public sealed partial class GameState
{
    private const int StartCharges = 3;
    private const int CampaignGold = 150;
    private const int CampaignGoldPerLevel = 5;
    private const int ReplayGoldDivisor = 3;

    // The home screens set these for the battle about to start. Nothing in this file is saved.
    public static string? NameOfModeGamePlay;
    public static bool IsRaidMode;
    public static int IndexBossSelected;
    public static int CurrentLevelMap;

    /// <summary>Campaign levels played in a row since the home screen.</summary>
    public static int CountTimePlayGame;

    public List<OneCharacterData> ListCharacterPlayInMatch = [];
    public float PowerOfTeam;
    public int AddMoneyFarmer;
    public int GoldRewardCampain;

    // The keys before a win and those it added, for the home's key animation.
    public int OldKeyChestForEffect;
    public int AddKeyChestForEffect;

    /// <summary>The charges of the create-unit button.</summary>
    public int CurrentNumberCanClickCreateUnit;

    public bool isActiveMerge;

    /// <summary>The player's in-battle castle level.</summary>
    public int CurrentIndexMainHome;

    public int MoneyPerUnit;
    public int AddMoneyPerUnit;

    private int currentMoney;

    public static event Action<int>? OnMoneyChange;

    public static string CampaignBattleName => $"{MyConfigs.Name_GamePlay_Campaign} || Level {CurrentLevelMap + 1}";

    /// <summary>The in-battle money.</summary>
    public int CurrentMoney
    {
        get => currentMoney;
        set
        {
            currentMoney = value;
            OnMoneyChange?.Invoke(value);
        }
    }

    /// <summary>Resets the values that last for one battle.</summary>
    public void ResetAllData()
    {
        CurrentIndexMainHome = Tuning.CurrentIndexMainHome;
        MoneyPerUnit = Tuning.MoneyPerUnit;
        AddMoneyPerUnit = Tuning.AddMoneyPerUnit;
        CurrentNumberCanClickCreateUnit = StartCharges;
        CurrentMoney = Tuning.StartMoney;
    }

    /// <summary>Reads the lineup from the save and announces its power.</summary>
    public void LoadCharacterInMatch()
    {
        ListCharacterPlayInMatch = [.. SaveGame.listCharacterUsing.Select(index => characterDataAsset.ListCharacter[index])];
        PowerOfTeam = ListCharacterPlayInMatch.Sum(PowerOf);
        EventBus.Post(nameof(EventNameType.E_PowerOfTeam), PowerOfTeam);
    }

    public void SetGoldRewardCampain()
    {
        int gold = CampaignGold + CampaignGoldPerLevel * CurrentLevelMap;
        GoldRewardCampain = CurrentLevelMap < LevelMapHighest ? gold / ReplayGoldDivisor : gold;
    }
}
