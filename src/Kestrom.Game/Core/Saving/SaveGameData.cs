namespace Kestrom.Game.Core;

/// <summary>The save record. Its field names are the keys of the stored document, so they never change.</summary>
public sealed class SaveGameData
{
    public string version = "";

    /// <summary>The lineup, as hero indices.</summary>
    public int[] listCharacterUsing = [];

    public int[] listSpecialSkill = [];
    public int countFirstChest;
    public List<ChestData> chestDatas = [];
    public int CurrentIndexWorld;
    public bool IsNeedRewardGoldAfterWinWorld;

    /// <summary>The highest campaign level reached.</summary>
    public int CurentIndexLevelMaps;

    public int CurentIndexLevelRaid;

    /// <summary>The raids won, one entry per win.</summary>
    public List<int> listRaidIsUnlock = [];

    /// <summary>The battle-pass rows whose normal reward was claimed.</summary>
    public List<int> listTicketNormalIsUnlock = [];

    public List<int> listTicketVipIsUnlock = [];
    public JsonDateTime firstTimeInDayFreeSpin;

    /// <summary>When the shop's free chest was last taken.</summary>
    public JsonDateTime firstTimeInDay;

    public JsonDateTime lastTimeKillApp;
    public JsonDateTime lastTimeRecieveGoldInRaid;
    public List<FakeRankData> listRankData = [];
    public int CountTimeWatchVideo;
    public int CountTimeWatchVideoSpin;
    public int CountTimeWatchVideoBlackMarket;
    public UserData user = new();

    /// <summary>Victories in this battle-pass season.</summary>
    public int countNumberMatch;

    /// <summary>Seconds left in the battle-pass season.</summary>
    public int timeForEvent;

    public List<TicketDatas> listBattlePass = [];
    public bool isFirstBattlePass;
    public int timeForResetArea;
    public List<ListDataEnemyArea> listEnemyArea = [];

    /// <summary>The heroes that carry the new-hero mark.</summary>
    public List<int> listIndexJustUnlock = [];

    public int countDailyLogin;

    /// <summary>True once the day-2 gift was taken.</summary>
    public bool isCanRewardLoginDay2;

    /// <summary>Battles played today, by <see cref="GamePlayMode"/>.</summary>
    public List<int> CountTimePlayGameMode = [];

    public int timeResetForBlackMarket;
    public List<BlackMarketData> listBlackMarketData = [];
    public int currentKeyChest;
    public string idInviteFriend = "";
    public List<string> listMyFriend = [];
    public int countMatch5vs5Highest;

    /// <summary>Today's arena win streak.</summary>
    public int countMatch5vs5;

    public List<bool> listRewardRecievedArea = [];
    public int CurentIndexBossUnlockHighest;

    public int CountNumberWinPvP
    {
        get => user.countPvp;
        set => user.countPvp = value;
    }
}
