/*
 * Grants a reward in step with its display. CheckAll runs the four Check methods in turn; each
 * lets its cell be shown or hidden and calls the matching Reward method only when there is
 * something to give. A subclass can therefore change what is granted by overriding a Reward
 * method, and the cells still look the same.
 */
namespace Kestrom.Game.Home;

/// <summary>The cells of a reward. Each part is granted at the moment its cell is shown.</summary>
public class UIRewardBase : Component
{
    public required UIAvatarHero hero;
    public required UIRewardItem chest;
    public required UIRewardItem gold;
    public required UIRewardItem gems;

    public virtual void CheckChest(ETypeChest type)
    {
        if (Prizes.ShowChest(chest, type)) RewardChest(Utils.CopyChest(type));
    }

    /// <summary>Puts the chest into a slot; with none free it is not kept.</summary>
    public virtual void RewardChest(ChestData chestData)
    {
        if (GameState.Instance.IsNotMaxChest) GameState.Instance.AddChest(chestData);
    }

    public virtual void CheckCountGold(int count)
    {
        if (Prizes.ShowAmount(gold, count)) RewardGold(count);
    }

    public virtual void RewardGold(int count) => GameState.CurrentGolds += count;

    public virtual void CheckCountGems(int count)
    {
        if (Prizes.ShowAmount(gems, count)) RewardGems(count);
    }

    public virtual void RewardGems(int count) => GameState.CurrentGems += count;

    public virtual void CheckHero(int indexHero, int fragments)
    {
        // A negative index means no hero and leaves the card hidden; 0 is the first entry of
        // ListCharacter.
        hero.Owner.SetActive(indexHero >= 0);
        if (indexHero < 0) return;

        OneCharacterData data = GameState.CharacterDataAsset.ListCharacter[indexHero];
        // Must stay ahead of ShowHero, which reads the unlock state that this call may change.
        RewardHero(data, fragments);
        Prizes.ShowHero(hero, data, fragments);
    }

    public virtual void RewardHero(OneCharacterData data, int fragments) => Prizes.GiveFragments(data, fragments);

    public virtual void SetHideAllGift() { }

    /// <summary>Runs all four showing steps.</summary>
    protected void CheckAll(ETypeChest typeChest, int countGold, int countGems, int indexHero = DataRewardBase.NoHero, int fragments = 0)
    {
        CheckChest(typeChest);
        CheckCountGold(countGold);
        CheckCountGems(countGems);
        CheckHero(indexHero, fragments);
    }
}
