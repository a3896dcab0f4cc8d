namespace Kestrom.Game.Core;

public sealed partial class GameState
{
    private const string TierPaidKey = "Rank_Highest_Tier_Paid";
    private const string ChestWaitingKey = "Rank_Chest_Waiting";
    private const int RivalCount = 29;
    private const int RivalAvatars = 10;
    private const int MostRivalGain = 2;

    public int PointRank
    {
        get => SaveGame.user.pointRank;
        set => SaveNow(ref SaveGame.user.pointRank, value);
    }

    /// <summary>How many tiers the player has reached and not yet been paid for.</summary>
    public int CountRankRewardsDue => Math.Max(0, assetLevel.GetIndexRankDataByPoint(PointRank) - FileUtils.GetInt(TierPaidKey));

    /// <summary>The reward last paid, for as long as its chest is still to be opened.</summary>
    public DataRewardBase? RankRewardUnopened =>
        FileUtils.GetBool(ChestWaitingKey) ? assetLevel.listFakeRank.ElementAtOrDefault(FileUtils.GetInt(TierPaidKey) - 1)?.reward : null;

    /// <summary>Kept on disk, so that a game that ends between a tier's popup and its chest does not lose the chest.</summary>
    public void SetRankChestWaiting(bool isWaiting)
    {
        FileUtils.SetBool(ChestWaitingKey, isWaiting);
        SaveFile(true);
    }

    /// <summary>Marks the lowest unpaid tier as paid and gives its index. The caller grants the reward in the same frame.</summary>
    public bool TryTakeRankReward(out int tierReached)
    {
        tierReached = FileUtils.GetInt(TierPaidKey) + 1;
        if (CountRankRewardsDue == 0) return false;

        FileUtils.SetInt(TierPaidKey, tierReached);
        SaveFile(true);
        return true;
    }

    /// <summary>Adds a battle's points, posts the total and moves the rivals on.</summary>
    public void SetPointRank(GamePlayMode mode, bool isVictory, out int pointRanking)
    {
        pointRanking = assetLevel.GetPointFollowMode(mode, isVictory);
        PointRank += pointRanking;
        if (GameServiceController.Instance.Exists()) GameServiceController.Instance.PostLevel(PointRank);
        SetNewRankFakes();
    }

    /// <summary>Gives every rival a few points, and replaces those that outgrow the player's band.</summary>
    public void SetNewRankFakes()
    {
        var rivals = SaveGame.listRankData;
        assetLevel.GetRangeRandom(out int min, out int max, PointRank);
        int row = 0;
        while (row < rivals.Count)
        {
            rivals[row].pointRank += Rng.Range(0, MostRivalGain + 1);
            if (rivals[row].pointRank < max)
            {
                row++;
                continue;
            }

            rivals.RemoveAt(row);
            rivals.Add(RandomFakeRankData(min, min + (max - min) / 2));
        }
    }

    /// <summary>Moves the player into the tier of their points, among new rivals. True only for the call that made the move.</summary>
    public bool IsUserIncreaseRank()
    {
        int tier = assetLevel.GetIndexRankDataByPoint(PointRank);
        if (tier == SaveGame.user.rank) return false;

        SaveGame.user.rank = tier;
        CreateNewRankByType();
        SaveFile(true);
        return true;
    }

    public void CreateNewRankByType()
    {
        assetLevel.GetRangeRandom(out int min, out int max, PointRank);
        CreateListRanks(min, max);
    }

    public void CreateListRanks(int min, int max) =>
        SaveGame.listRankData = [.. Enumerable.Range(0, RivalCount).Select(_ => RandomFakeRankData(min, max))];

    public FakeRankData RandomFakeRankData(int min, int max) => new()
    {
        name = Rng.Pick(MyConfigs.ListNameFake),
        indexAvatar = Rng.Range(0, RivalAvatars),
        pointRank = Rng.Range(min, max),
        indexFlag = RandomFlag(),
    };

    private static int RandomFlag() => Rng.Range(0, Tuning.listFlag.Length);
}
