namespace Kestrom.Tools.Check;

/// <summary>Tiers, pass rows or streak steps that do not climb as their rules need.</summary>
public sealed class UnfitLadders : IDataLint
{
    // A rival gains up to 2 points a visit, so a narrower band would replace rivals for ever.
    private const int NarrowestBand = 3;

    // The streak bar's first quarter is drawn for this target.
    private const int FirstStreakTarget = 3;

    public IEnumerable<Problem> Find(GameAssets assets)
    {
        List<int> streak = assets.Levels.listRewardAreaWonContinuously.ConvertAll(step => step.MatchTarget);
        return
        [
            .. Climbing("listFakeRank", assets.Levels.listFakeRank.ConvertAll(tier => tier.maxPoint), NarrowestBand),
            .. Climbing("listTicketData", assets.Levels.listTicketData.ConvertAll(row => row.starToUnlock), 1),
            .. Climbing("listRewardAreaWonContinuously", streak, 1),
            .. Problem.Unless("listRewardAreaWonContinuously[0]", streak is [FirstStreakTarget, ..],
                $"its target must be {FirstStreakTarget}"),
        ];
    }

    private static IEnumerable<Problem> Climbing(string list, List<int> rungs, int step) =>
        Problem.Unless(list, rungs, (rung, i) => i == 0 || rung >= rungs[i - 1] + step, $"must be at least {step} above the entry before");
}
