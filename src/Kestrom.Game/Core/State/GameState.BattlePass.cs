namespace Kestrom.Game.Core;

public sealed partial class GameState
{
    private const int PassHeroDrift = 3;

    public static event Action<int>? OnTimeForEventUpdate;

    public static event Action? OnTimeForEventEnd;

    public List<TicketDatas> ListBattlePass => SaveGame.listBattlePass;

    /// <summary>The victories of this season.</summary>
    public int CountNumberMatch
    {
        get => SaveGame.countNumberMatch;
        set => SaveNow(ref SaveGame.countNumberMatch, value);
    }

    /// <summary>True from the victory after the one that reaches the last row.</summary>
    public bool IsUnlockAllBatlePass => CountNumberMatch > ListBattlePass[^1].starToUnlock;

    /// <summary>The seconds left in the season; setting 0 or less begins the next.</summary>
    public int TimeForEvent
    {
        get => SaveGame.timeForEvent;
        set
        {
            SaveGame.timeForEvent = value;
            OnTimeForEventUpdate?.Invoke(value);
            if (value > 0) return;

            SaveGame.timeForEvent = Tuning.TimeForEvent;
            SaveGame.countNumberMatch = 0;
            SaveGame.listTicketNormalIsUnlock.Clear();
            SaveGame.listTicketVipIsUnlock.Clear();
            CreateNewListBattlePass();
            OnTimeForEventEnd?.Invoke();
            Log.Info("A new battle-pass season began.");
        }
    }

    public void CreateNewListBattlePass()
    {
        var rows = Utils.CopyList(assetLevel.listTicketData);
        foreach (var row in rows)
        {
            row.rewardNormal = RewardOfSeason(row.rewardNormal);
            row.rewardVip = RewardOfSeason(row.rewardVip);
        }

        SaveGame.isFirstBattlePass = false;
        SaveNow(ref SaveGame.listBattlePass, rows);
    }

    /// <summary>Marks a row's normal or VIP reward as claimed.</summary>
    public void SaveIndexVipTickUnlock(int index, bool isVip) => ClaimedRows(isVip).Add(index);

    public bool CheckVipTickIsUnlock(int index, bool isVip) => ClaimedRows(isVip).Contains(index);

    /// <summary>The rows reached whose VIP reward is still unclaimed.</summary>
    public int GetCountVipTick() =>
        ListBattlePass.Where((row, index) => CountNumberMatch >= row.starToUnlock && !CheckVipTickIsUnlock(index, true)).Count();

    private List<int> ClaimedRows(bool isVip) => isVip ? SaveGame.listTicketVipIsUnlock : SaveGame.listTicketNormalIsUnlock;

    // Later seasons pay a hero near the template's in the catalogue, and so of about the same rarity.
    private TicketData RewardOfSeason(TicketData template)
    {
        var reward = Utils.CopyAllTo(template, new TicketData());
        int hero = reward.characterIndex;
        if (!SaveGame.isFirstBattlePass && hero > 0)
        {
            int end = Math.Min(hero + PassHeroDrift + 1, characterDataAsset.ListCharacter.Count - 1);
            reward.characterIndex = Rng.Range(Math.Max(hero - PassHeroDrift, 0), end);
        }

        return reward;
    }
}
