/*
 * Applies the daily reset and tracks what can be taken once a day. Setting IsNewDay to true clears
 * the day's counters and then raises the login count; setting it to false only stores the flag.
 * The free chest and the free spin each compare their own saved stamp with the present date, and
 * their setters renew that stamp and restart the matching video count.
 */
namespace Kestrom.Game.Core;

public sealed partial class GameState
{
    /// <summary>The seconds left in the local day.</summary>
    public int TimeToEndDay;

    private bool isNewDay;

    /// <summary>
    /// The saved flag means that the reward was taken: SaveRewardLoginDay2 sets it, and this turns
    /// false.
    /// </summary>
    public static bool IsCanRewardLoginDay2 => !Instance.SaveGame.isCanRewardLoginDay2 && Instance.CountDailyLogin > 0;

    /// <summary>Setting it runs the daily reset.</summary>
    public bool IsNewDay
    {
        get => isNewDay;
        set
        {
            isNewDay = value;
            if (value)
            {
                SaveGame.CountTimeWatchVideoBlackMarket = 0;
                CountMatch5vs5 = 0;
                ResetListRecievedReward();
                ResetCountTimeToPlay();
                CountDailyLogin++;
            }
        }
    }

    public int CountDailyLogin
    {
        get => SaveGame.countDailyLogin;
        set => SaveNow(ref SaveGame.countDailyLogin, value);
    }

    public void SaveRewardLoginDay2() => SaveNow(ref SaveGame.isCanRewardLoginDay2, true);

    public int GetPlayTimeByMode(GamePlayMode mode) => SaveGame.CountTimePlayGameMode[(int)mode];

    /// <summary>Counts one more battle of a kind today.</summary>
    public void SetPlayTimeByMode(GamePlayMode mode) => SaveGame.CountTimePlayGameMode[(int)mode]++;

    /// <summary>
    /// Holds one zero for each mode, since the counts are read and raised by the mode's number.
    /// </summary>
    public void ResetCountTimeToPlay() => SaveGame.CountTimePlayGameMode = [.. Enum.GetValues<GamePlayMode>().Select(_ => 0)];

    /// <summary>Whether the UTC date has moved on since a stamp.</summary>
    public bool IsFirstTimeInDay(JsonDateTime old) => Clock.UtcNow.Date > ((DateTime)old).Date;

    /// <summary>
    /// Dates are compared, not elapsed hours: a chest taken at 23:59 UTC is free again a minute
    /// later.
    /// </summary>
    public bool IsFirstTimeInDayFreeChest() => IsFirstTimeInDay(SaveGame.firstTimeInDay);

    public bool IsFirstTimeInDayFreeSpin() => IsFirstTimeInDay(SaveGame.firstTimeInDayFreeSpin);

    /// <summary>Marks today's free chest as taken.</summary>
    public void SetFirstTimeInDay()
    {
        SaveGame.firstTimeInDay = Clock.UtcNow;
        SaveGame.CountTimeWatchVideo = 0;
    }

    public void SetFirstTimeInDaySpin()
    {
        SaveGame.firstTimeInDayFreeSpin = Clock.UtcNow;
        SaveGame.CountTimeWatchVideoSpin = 0;
    }
}
