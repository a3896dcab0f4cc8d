/*
 * SetData keeps a slot's reward and hands its parts to the inherited CheckAll, while the
 * parameterless RewardGold and RewardGems add the amounts of that kept reward to the totals in
 * GameState.
 */
namespace Kestrom.Game.Home;

/// <summary>One slot of the spin wheel. It shows a reward and grants nothing.</summary>
public sealed class UIRouletteItem : UIRewardBase
{
    public SpinRewardData saveData = new();

    public void SetData(SpinRewardData data)
    {
        saveData = data;
        DataRewardBase reward = data.reward;
        CheckAll(reward.typeChest, reward.Gold, reward.Gems, reward.characterIndex, reward.Flagment);
    }

    public override void CheckHero(int indexHero, int fragments)
    {
        base.CheckHero(indexHero, fragments);
        hero.HideShowNewObject(false);
    }

    public override void RewardChest(ChestData chestData) { }

    public override void RewardGold(int count) { }

    public override void RewardGems(int count) { }

    public override void RewardHero(OneCharacterData data, int fragments) { }

    /// <summary>
    /// Not the empty override above: without an argument the kept amount is added, again on each
    /// call.
    /// </summary>
    public void RewardGold() => GameState.CurrentGolds += saveData.reward.Gold;

    public void RewardGems() => GameState.CurrentGems += saveData.reward.Gems;

    public void RewardHero() { }

    public void RewardChest() { }
}
