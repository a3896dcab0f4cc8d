/*
 * Checks the rewards of the wheel, the ticket rows, the win streak, the raids and the rank tiers.
 * OfOneKind is the strict rule, exactly one kind of payment, and includes WithRealHeroes, which
 * can also be used alone. Both rest on a characterIndex below zero meaning that no hero is paid.
 */
namespace Kestrom.Tools.Check;

/// <summary>A reward that names no real hero, or that promises more than it pays.</summary>
public sealed class UnfitRewards : IDataLint
{
    public IEnumerable<Problem> Find(GameAssets assets)
    {
        SettingsAssetLevel data = assets.Levels;
        // Streak steps have no reward object, so one is built from their chest, gold and gems to
        // pass through the same rule. Raid rewards may mix kinds or pay nothing, so they get only
        // the hero check, except that a Defence raid with maxWave 0 must pay no kind at all.
        return
        [
            .. OfOneKind("listSpinReward", assets.Shop.listSpinReward.Select(slot => slot.reward)),
            .. OfOneKind("listTicketData", data.listTicketData.Select(row => row.rewardNormal)),
            .. OfOneKind("listTicketData", data.listTicketData.Select(row => row.rewardVip)),
            .. OfOneKind("listRewardAreaWonContinuously", data.listRewardAreaWonContinuously.Select(
                step => new DataRewardBase(step.TypeChest, DataRewardBase.NoHero, 0, step.Gold, step.Gems))),
            .. WithRealHeroes("listRaidData", data.listRaidData.Select(raid => raid.reward)),
            .. Problem.Unless("listFakeRank", data.listFakeRank, tier => tier.reward.characterIndex < 0, "a tier never pays a hero"),
            .. Problem.Unless("listRaidData", data.listRaidData,
                raid => raid is not { mode: GamePlayMode.Defence, dataLevel.maxWave: 0 } || Kinds(raid.reward) == 0,
                "an endless raid cannot be won, so it must promise nothing"),
        ];
    }

    /// <summary>
    /// Index 0 is a real hero, hence the test for &gt;= 0. No chest, hero -1, 50 gold and 0 gems
    /// count as 1; with 5 gems they count as 2. Fragments are not looked at.
    /// </summary>
    private static int Kinds(DataRewardBase reward) =>
        new[] { reward.typeChest != ETypeChest.NONE, reward.characterIndex >= 0, reward.Gold > 0, reward.Gems > 0 }.Count(pays => pays);

    /// <summary>
    /// Both checks are needed: a hero with 0 fragments still counts as one kind, and only
    /// WithRealHeroes reports it.
    /// </summary>
    private static IEnumerable<Problem> OfOneKind(string list, IEnumerable<DataRewardBase> rewards) =>
        Problem.Unless(list, rewards, reward => Kinds(reward) == 1, "must pay exactly one kind of reward")
            .Concat(WithRealHeroes(list, rewards));

    /// <summary>
    /// Flagment matters only when a hero is named; an index of HeroCount or more fails whatever its
    /// fragments.
    /// </summary>
    private static IEnumerable<Problem> WithRealHeroes(string list, IEnumerable<DataRewardBase> rewards) => Problem.Unless(
        list, rewards, reward => reward is { characterIndex: < 0 } or { characterIndex: < Utils.HeroCount, Flagment: > 0 },
        "must pay some fragments of a hero that exists");
}
