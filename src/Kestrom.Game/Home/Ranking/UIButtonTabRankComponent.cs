/*
 * Fills the strip with the rank tiers at creation, and on ShowCurrentTypeRank finds the player's
 * tier, shows its reward, moves the marker to its tab and scrolls there.
 */
namespace Kestrom.Game.Home;

/// <summary>The strip of rank tiers, which scrolls to the player's and marks it.</summary>
public sealed class UIButtonTabRankComponent : Component
{
    /// <summary>From one tier to the next.</summary>
    public const float Pitch = 157;

    private const float TestOffset = 450;

    public required UIButtonRank[] buttonTab;
    public required SceneObject lineFocus;
    public required UIRankReward rankReward;
    public required Widget container;

    public void ShowCurrentTypeRank()
    {
        RankData tier = GameState.AssetLevel.GetRankByPoint(GameState.Instance.PointRank, out int index);
        rankReward.SetupData(tier);
        // The tier's index also picks the tab, so the tabs must stand in the order of the tiers.
        lineFocus.SetParent(buttonTab[index].Owner, keepWorld: false);
        MoveScroll(index);
    }

    /// <summary>
    /// Sets the offset from the index alone, so repeated calls do not add up: tier 3 gives 3 × 157
    /// = 471.
    /// </summary>
    public void MoveScroll(int currentTypeRank) => container.LocalPosition = container.LocalPosition with { Y = currentTypeRank * Pitch };

    public void Test() => container.LocalPosition = container.LocalPosition with { Y = TestOffset };

    protected override void OnCreated()
    {
        // Zip stops at the shorter list, so a tab without a tier keeps its look.
        foreach (var (tab, tier) in buttonTab.Zip(GameState.AssetLevel.listFakeRank)) tab.SetData(tier);
    }
}
