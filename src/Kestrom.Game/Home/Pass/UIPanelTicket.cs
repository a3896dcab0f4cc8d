/*
 * Builds the battle pass each time the panel is enabled and keeps its countdown current while it
 * stays open. CreateData fits the pooled rows to the season's list, fills them from the match
 * count, sets the progress bar and scrolls to the first row with an unclaimed reward. A row
 * reports a claim through OnOpenReward, and OpenRewardPanel then shows the chest or the ticket
 * popup. GameState's static events drive the countdown, and the end of the event rebuilds
 * everything.
 */
namespace Kestrom.Game.Home;

/// <summary>The battle pass: the season's rows along a progress bar, and its countdown.</summary>
public sealed class UIPanelTicket : Component
{
    public required Template prefabUIItem;
    public required Widget groupContent;
    public required ScrollView scroll;
    public required Slider slider;
    public required Template prefabVipTicketReward;
    public required Template prefabChestReward;
    public required Label textCountDown;
    public required Label textCountMatch;

    public List<UITicketItem> listUiCharacter = [];
    public Widget? rect;

    public void CreateData()
    {
        int matches = GameState.Instance.CountNumberMatch;
        List<TicketDatas> rows = GameState.Instance.ListBattlePass;
        textCountMatch.SetNumber(matches);
        PooledRows.Fit(listUiCharacter, rows.Count, prefabUIItem, groupContent);
        foreach (var (index, row) in rows.Index())
        {
            listUiCharacter[index].SetData(row, index, matches);
            // Assigned rather than added, so a row that is used again still has one handler.
            listUiCharacter[index].OnOpenReward = OpenRewardPanel;
        }

        slider.Value = UpdateSlide(matches, rows);
        OnTimeForEventUpdate(GameState.Instance.TimeForEvent);
        ScrollToFirstUnclaimed();
    }

    /// <summary>
    /// The thresholds go to Milestones.Fill in list order together with one row's share of the bar:
    /// 20 rows give 1 / 20 = 0.05.
    /// </summary>
    public static float UpdateSlide(int curStar, List<TicketDatas> rows) =>
        Milestones.Fill(curStar, rows.ConvertAll(row => row.starToUnlock), 1f / rows.Count);

    public void OpenRewardPanel(TicketDatas tickets, bool isVip)
    {
        // A reward with a chest opens the chest view; one whose type is NONE gets the ticket
        // popup, created under the home scene's main canvas.
        ETypeChest chest = tickets.RewardOf(isVip).typeChest;
        if (chest != ETypeChest.NONE) Utils.ShowRewardChest(chest, prefabChestReward);
        else prefabVipTicketReward.Create(HomeSceneController.Instance.mainCanvas).Get<UIRewardVipTicket>().SetupData(tickets, isVip);
    }

    public void OnTimeForEventUpdate(int timeEvent) =>
        textCountDown.Text = Utils.TimerRemaining(timeEvent);

    public void OnTimeForEventEnd() => CreateData();

    protected override void OnEnabled()
    {
        // Must be set before CreateData, since ScrollToFirstUnclaimed returns at once while rect
        // is null.
        rect = groupContent;
        CreateData();
        GameState.OnTimeForEventUpdate += OnTimeForEventUpdate;
        GameState.OnTimeForEventEnd += OnTimeForEventEnd;
    }

    protected override void OnDisabled()
    {
        // The events are static, so a handler left on them would keep this panel reachable and be
        // called while it is disabled.
        GameState.OnTimeForEventUpdate -= OnTimeForEventUpdate;
        GameState.OnTimeForEventEnd -= OnTimeForEventEnd;
        if (HomeSceneController.Instance.Exists()) HomeSceneController.Instance.CheckButtonBattlePassNotification();
    }

    // The strip's length changes only when its rows are built.
    private void ScrollToFirstUnclaimed()
    {
        if (rect is null) return;
        // The content takes the width of the built strip before the scroll, which needs the real
        // length to reach the later rows.
        scroll.Content.Size = scroll.Content.Size with { X = rect.Bounds.Width };
        // Reads the claim flags that SetData has just refreshed. A row counts as waiting if either
        // reward is unclaimed, even if it is not reached yet: with rows 0 to 2 fully claimed, the
        // strip goes to row 3.
        UITicketItem? waiting = listUiCharacter.Find(row => !row.isRecieveNormal || !row.isRecieveVip);
        if (waiting is not null) scroll.ScrollTo(waiting.Owner.Get<Widget>(), align: 0.25f);
    }
}
