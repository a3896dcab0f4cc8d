namespace Kestrom.Game.Core;

public sealed partial class GameState
{
    public const int MaxRaidGoldHours = 2;

    private const string BossChestKey = "Boss_Chest_Waiting";

    /// <summary>The raid gold waiting, as shown.</summary>
    public float NumberGoldCanRecieveAtRaid;

    /// <summary>The highest campaign level reached; it only rises.</summary>
    public static int LevelMapHighest
    {
        get => Instance.SaveGame.CurentIndexLevelMaps;
        set
        {
            if (value > LevelMapHighest)
            {
                SocialController.LogEventWithParamLevel(ISocialEvents.LevelAchieved, value);
                Instance.SaveGame.CurentIndexLevelMaps = value;
            }
        }
    }

    /// <summary>The highest boss that can be fought; it only rises.</summary>
    public static int CurentIndexBossUnlockHighest
    {
        get => Instance.SaveGame.CurentIndexBossUnlockHighest;
        set => Instance.SaveGame.CurentIndexBossUnlockHighest = Math.Max(value, CurentIndexBossUnlockHighest);
    }

    /// <summary>
    /// The chest of the boss last beaten, until it is opened, or NONE. It is stored with the win, so that a game that ends
    /// on the victory panel still owes it.
    /// </summary>
    public ETypeChest BossChestWaiting
    {
        get => FileUtils.GetInt(BossChestKey, (int)ETypeChest.NONE) is var type and >= 0 and < (int)ETypeChest.NONE
            ? (ETypeChest)type
            : ETypeChest.NONE;
        set => FileUtils.SetInt(BossChestKey, (int)value);
    }

    /// <summary>Takes the waiting boss chest. The caller opens it in the same frame, so that its contents land in this flush.</summary>
    public ETypeChest TakeBossChest()
    {
        ETypeChest waiting = BossChestWaiting;
        if (waiting == ETypeChest.NONE) return waiting;

        BossChestWaiting = ETypeChest.NONE;
        SaveFile(true);
        return waiting;
    }

    public static int CurrentLevelRaid
    {
        get => Instance.SaveGame.CurentIndexLevelRaid;
        set => Instance.SaveNow(ref Instance.SaveGame.CurentIndexLevelRaid, value);
    }

    public int CurrentIndexWorld
    {
        get => SaveGame.CurrentIndexWorld;
        set
        {
            int index = Math.Clamp(value, 0, assetLevel.listWorldData.Count - 1);
            if (!assetLevel.listWorldData[index].IsUnlock) SaveGame.CurrentIndexWorld = index;
        }
    }

    public bool IsNeedRewardGoldAfterWinWorld
    {
        get => SaveGame.IsNeedRewardGoldAfterWinWorld;
        set => SaveGame.IsNeedRewardGoldAfterWinWorld = value;
    }

    /// <summary>Records a win of the current raid. A repeated win counts again.</summary>
    public void SaveIndexLevelRaidUnlock() => SaveGame.listRaidIsUnlock.Add(CurrentLevelRaid);

    public bool CheckLevelRaidIsUnlock(int index) => SaveGame.listRaidIsUnlock.Contains(index);

    /// <summary>The gold that the raids won have earned since it was last collected.</summary>
    public int GetGoldInRaid(int countMap)
    {
        float hours = (float)(Clock.UtcNow - (DateTime)SaveGame.lastTimeRecieveGoldInRaid).TotalHours;
        return (int)(Math.Clamp(hours, 0, MaxRaidGoldHours) * (countMap * Tuning.GoldCanRecieveAtRaidPer1Hour));
    }

    public void SetLastTimeRecieveGoldInRaid() => SaveNow<JsonDateTime>(ref SaveGame.lastTimeRecieveGoldInRaid, Clock.UtcNow);
}
