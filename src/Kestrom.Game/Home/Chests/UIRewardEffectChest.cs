/*
 * Grants a chest's content while filling the cells that show it, so calling SetupData twice grants
 * twice. It hides the cards, passes each hero share to CheckHero by position, then handles the
 * gold. The granting itself sits in RewardHero and RewardGold, which a subclass can override
 * without touching the display.
 */
namespace Kestrom.Game.Home;

/// <summary>The cells of an opened chest, which grant what they show.</summary>
public class UIRewardEffectChest : Component
{
    public required UIAvatarHero[] heros;
    public required UIRewardItem gold;
    public UIRewardItem? chest;
    public Image? imageClose;
    public Image? imageOpen;
    public Action? OnEffectDone;

    public void SetupData(ChestRewardData reward)
    {
        foreach (UIAvatarHero card in heros) card.Owner.SetActive(false);
        // A share beyond the last card gets null here instead of an index error.
        foreach (var (k, share) in reward.listHero.Index()) CheckHero(heros.ElementAtOrDefault(k), share.characterIndex, share.Flagment);
        CheckCountGold(reward.Gold);
    }

    public virtual void CheckCountGold(int count)
    {
        // Gold is credited only if ShowAmount returns true.
        if (Prizes.ShowAmount(gold, count)) RewardGold(count);
    }

    public virtual void RewardGold(int count) => GameState.CurrentGolds += count;

    /// <summary>A hero for whom no card is left is granted all the same.</summary>
    public virtual void CheckHero(UIAvatarHero? card, int indexHero, int fragments)
    {
        card?.Owner.SetActive(indexHero >= 0);
        // A negative index hides the card, grants nothing and never reaches the list lookup below.
        if (indexHero < 0) return;

        OneCharacterData hero = GameState.CharacterDataAsset.ListCharacter[indexHero];
        RewardHero(hero, fragments);
        if (card is not null) Prizes.ShowHero(card, hero, fragments);
    }

    public virtual void RewardHero(OneCharacterData hero, int fragments) => Prizes.GiveFragments(hero, fragments);

    protected override void OnStarted() => OnEffectDone?.Invoke();
}
