namespace Kestrom.Tools.Check;

/// <summary>A kind that the game looks up and the data has no row for.</summary>
public sealed class MissingKinds : IDataLint
{
    public IEnumerable<Problem> Find(GameAssets assets) =>
    [
        .. Missing("listSetupPoint", assets.Levels.listSetupPoint.Select(row => row.gamePlayMode)),
        .. Missing("listFakeRank", assets.Levels.listFakeRank.Select(tier => tier.typeRank)),
        .. Missing("listBlackMarketData", assets.Shop.listBlackMarketData.Select(setting => setting.type)),
    ];

    private static IEnumerable<Problem> Missing<T>(string list, IEnumerable<T> present) where T : struct, Enum =>
        Enum.GetValues<T>().Except(present).Select(kind => new Problem(list, $"has no row for {kind}"));
}
