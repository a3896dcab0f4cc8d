namespace Kestrom.Game.Home;

// The day's win-streak track, and the granting of its rewards.
public sealed partial class UIPopupArea
{
    private const float StepShare = 0.25f;
    private const int LastTestStreak = 15;
    private const float FillSeconds = 1;
    private const float RewardDelay = 0.4f;

    public required Label currentWinText;
    public required Slider slider;
    public required List<UIAreaRewardWonContinuosly> listRewards;
    public required Template prefabChestReward;
    public required Template prefabVipTicketReward;

    /// <summary>Blocks the screen while the bar runs up to a reward.</summary>
    public required SceneObject coverBg;

    public required Label texttimeToReset;

    /// <summary>Set before opening for a reward, so that the bar starts empty.</summary>
    public bool IsNeedWaitForEffect;

    public int count;

    private bool hasStarted;
    private int shownDay;

    private static int Streak => State.CountMatch5vs5;
    private static List<RewardAreaWonContinuously> Steps => GameState.AssetLevel.listRewardAreaWonContinuously;

    /// <summary>The first step that is reached and not yet taken, if there is one.</summary>
    public static int? FindDueReward()
    {
        for (int i = 0; i < Steps.Count; i++)
        {
            if (!State.IsRecivedReward(i) && Streak >= Steps[i].MatchTarget) return i;
        }

        return null;
    }

    public void CheckDataReward()
    {
        CheckMarks();
        slider.Value = UpdateSlide(Streak, Steps);
    }

    /// <summary>Runs the bar up to a step and grants its reward; those due after it follow one by one.</summary>
    public void PrepareShowReward(int index)
    {
        coverBg.SetActive(true);
        CheckMarks();
        Tween.Value(Owner, slider.Value, (index + 1f) / listRewards.Count, FillSeconds, value => slider.Value = value)
            .Eased(Ease.Linear)
            .Then(() => StartRoutine(WaitToShowReward(index), nameof(WaitToShowReward)));
    }

    /// <summary>The bar's value for a streak. Every step takes a quarter, however many wins it needs.</summary>
    public float UpdateSlide(int curStar, List<RewardAreaWonContinuously> steps) =>
        Milestones.Fill(curStar, steps.ConvertAll(step => step.MatchTarget), StepShare);

    public float GetSlideValue(int curStar, List<RewardAreaWonContinuously> steps) => UpdateSlide(curStar, steps);

    public float GetSlideValueOld(int curStar, List<RewardAreaWonContinuously> steps) =>
        steps.Count(step => step.MatchTarget <= curStar) is > 0 and int reached ? (float)reached / steps.Count : 1;

    public void TestSlider()
    {
        slider.Value = UpdateSlide(count, Steps);
        count = count < LastTestStreak ? count + 1 : 0;
    }

    private void CheckMarks()
    {
        shownDay = State.CountDailyLogin;
        currentWinText.Text = $"{Streak}";
        foreach (var (index, mark) in listRewards.Index()) mark.CheckData(index);
    }

    private void ShowTrackAtRest()
    {
        coverBg.SetActive(false);
        CheckDataReward();
    }

    private IEnumerator<Wait> WaitToShowReward(int index)
    {
        listRewards[index].CheckData(index);
        yield return Wait.Seconds(RewardDelay);
        coverBg.SetActive(false);
        Grant(Steps[index]);
        State.SetListRecievedReward(index, isRecive: true, needSaveNow: true);
    }

    private void Grant(RewardAreaWonContinuously step)
    {
        if (step.TypeChest != ETypeChest.NONE)
        {
            Utils.ShowRewardChest(step.TypeChest, prefabChestReward, OnRewardClosed);
            return;
        }

        UIRewardVipTicket popup = prefabVipTicketReward.Create(HomeSceneController.Instance.mainCanvas).Get<UIRewardVipTicket>();
        popup.SetupData(step);
        popup.OnClosePopup = OnRewardClosed;
    }

    private void OnRewardClosed()
    {
        if (FindDueReward() is int next) PrepareShowReward(next);
        else CheckDataReward();
    }

    private void OnTick()
    {
        ShowDayLeft();

        // The day's last second can pass unseen, so the count of days tells when the streak was cleared.
        if (State.CountDailyLogin != shownDay) CheckDataReward();
    }

    private void ShowDayLeft() => texttimeToReset.Text = $"Reset After\n{Utils.ConvertSecoundToTime(State.TimeToEndDay)}";
}
