/*
 * Ranks the player among the saved rivals and pays the tier rewards that are due. On enabling,
 * InitializeRank sorts and fills the rows, the tier strip is updated and the rewards begin. These
 * form a chain: PrepareShowReward takes one tier and opens its popup, closing that leads to
 * ShowRewardChest, and this returns to PrepareShowReward until no tier is left. Meanwhile,
 * OnUserItemRankUpdate checks whether the player's own row has left the view and pins a copy to
 * the edge.
 */
namespace Kestrom.Game.Home;

/// <summary>The ranking: the player among the rivals of their tier. It also pays for every tier reached since the last visit.</summary>
public sealed class UIPanelRanking : Component
{
    private const int FramesPerPinCheck = 3;

    /// <summary>A copy of the player's row, pinned to the edge of the list while the row itself is out of view.</summary>
    public required UIRankItem myRankItem;

    public required Template prefabUIRankItem;
    public required ScrollView scroll;
    public required UIButtonTabRankComponent buttonTab;
    public required Label textCommingSoon;
    public required SceneObject maxY;
    public required SceneObject minY;
    public required Template prefabChestReward;
    public required Template prefabUIRewardRankUp;
    public SceneObject? lineFocus;

    /// <summary>Everything that the other tabs hide.</summary>
    public required SceneObject groupList;

    public List<FakeRankData> listData = [];
    public List<UIRankItem> listObj = [];
    public SceneObject? userItemRankInList;
    public FakeRankData? rankUser;

    public void InitializeRank()
    {
        SaveGameData save = GameState.Instance.SaveGame;
        rankUser = new FakeRankData(save.user);
        // The sort is stable and the player is appended last, so a rival with equal points stands
        // ahead of the player.
        listData = [.. save.listRankData.Append(rankUser).OrderByDescending(row => row.pointRank)];
        PooledRows.Fit(listObj, listData.Count, prefabUIRankItem, scroll.Content);
        foreach (var (place, row) in listData.Index())
        {
            // Places start at 0 and must be written before SetData, which draws from them.
            row.rank = place;
            listObj[place].SetData(row);
        }

        // The list holds the same rankUser object, so the loop above has set its rank and it now
        // leads to the player's row.
        userItemRankInList = listObj[rankUser.rank].Owner;
        SetupMyRank(rankUser);
    }

    public void SetupMyRank(FakeRankData data) => myRankItem.SetData(data);

    public void ClickButton(int index)
    {
        // Only tab 0 has a list; the other tabs show the coming-soon label in its place.
        groupList.SetActive(index == 0);
        textCommingSoon.SetActive(index != 0);
    }

    public void OnUserItemRankUpdate(object? _ = null)
    {
        if (!userItemRankInList.Exists()) return;

        float y = userItemRankInList.Position.Y;
        // With minY at 100 and maxY at 600, a row at 40 pins the copy to minY, one at 700 to maxY,
        // and one at 300 hides it, as the row itself is in view.
        SceneObject? edge = y < minY.Position.Y ? minY : y > maxY.Position.Y ? maxY : null;
        myRankItem.Owner.SetActive(edge is not null);
        if (edge is not null) myRankItem.Owner.Position = edge.Position;
    }

    /// <summary>Celebrates the lowest unpaid tier, if there is one. A tier pays the reward of the one that was left behind.</summary>
    public void PrepareShowReward()
    {
        // Ends the chain when no tier is left to pay.
        if (!GameState.Instance.TryTakeRankReward(out int tier)) return;

        // Reaching tier 3 pays the reward of tier 2, so tier 1 is the lowest that can be taken
        // here.
        RankData left = GameState.AssetLevel.GetIndexRankDataByIndex(tier - 1);
        UIRewardRankUp popup = prefabUIRewardRankUp.Create(Owner).Get<UIRewardRankUp>();
        popup.SetIconRank(left.sprite, GameState.AssetLevel.GetIndexRankDataByIndex(tier).sprite);
        popup.ShowReward(left.reward);
        popup.OnClosePopup = () => ShowRewardChest(left.reward);
        // Marks the chest as waiting from the moment its popup is up; ShowRewardChest removes the
        // mark.
        GameState.Instance.SetRankChestWaiting(true);
    }

    public void ShowRewardChest(DataRewardBase reward)
    {
        GameState.Instance.SetRankChestWaiting(false);
        // PrepareShowReward goes along as the callback that carries on the chain. If no chest view
        // was made, nothing would call it, so it is called here.
        if (Utils.ShowRewardChest(reward.typeChest, prefabChestReward, PrepareShowReward) is null) PrepareShowReward();
    }

    protected override void OnEnabled()
    {
        GameState.Instance.IsUserIncreaseRank();
        InitializeRank();
        buttonTab.ShowCurrentTypeRank();
        // A chest left unopened comes first. Its ShowRewardChest goes on to the other tiers, so
        // PrepareShowReward is not called here as well.
        if (GameState.Instance.RankRewardUnopened is { } reward) ShowRewardChest(reward);
        else PrepareShowReward();
    }

    protected override void OnStarted()
    {
        ClickButton(0);
        EventBus.Listen(nameof(EventNameType.E_UserItemRankUpdate), OnUserItemRankUpdate);
    }

    protected override void OnFrame()
    {
        // Checks on every third frame, which follows the scrolling without the work on each frame.
        if (Time.FrameCount % FramesPerPinCheck == 0) OnUserItemRankUpdate();
    }

    protected override void OnDisabled()
    {
        if (HomeSceneController.Instance.Exists()) HomeSceneController.Instance.CheckButtonRankNotification();
    }

    /// <summary>
    /// Pairs with OnStarted rather than OnEnabled, so the listener stays while the panel is merely
    /// disabled.
    /// </summary>
    protected override void OnDestroyed() => EventBus.StopListening(nameof(EventNameType.E_UserItemRankUpdate), OnUserItemRankUpdate);
}
