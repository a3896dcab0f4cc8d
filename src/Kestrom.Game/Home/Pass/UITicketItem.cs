/*
 * Draws one row of the battle pass and handles the claims of its two rewards. SetData decides
 * whether the row is reached, fills the cells of both rewards through the same helpers, and ends
 * with ShowClaims. A click goes to ClickButton, which records the claim in GameState, redraws the
 * ticks and buttons, and tells the panel through OnOpenReward which reward to show. GameState
 * holds the truth about claims; the two isRecieve fields are copies that ShowClaims refreshes.
 */
namespace Kestrom.Game.Home;

/// <summary>One row of the battle pass: a normal and a VIP reward, each claimed once.</summary>
public sealed class UITicketItem : Component
{
    private const float DimmedOpacity = 0.5f;

    public required Image bgCount;
    public required Picture spritebgCountDone;
    public required Picture spritebgCountNotDone;
    public required Label textStarToUnlock;

    public required Widget groupNormal;
    public required SceneObject tickDoneNormal;
    public required UIRewardItem chestNormal;
    public required UIAvatarHero heroNormal;
    public required UIRewardItem goldNormal;
    public required UIRewardItem gemsNormal;
    public required Button btnRecieveNormal;

    public required Widget groupVip;
    public required SceneObject tickDoneVip;
    public required UIRewardItem chestVip;
    public required UIAvatarHero heroVip;
    public required UIRewardItem goldVip;
    public required UIRewardItem gemsVip;
    public required Button btnRecieveVip;

    /// <summary>The padlocks of a row that is not reached yet.</summary>
    public SceneObject[] locks = [];

    /// <summary>Takes the row, and true for its VIP reward.</summary>
    public Action<TicketDatas, bool>? OnOpenReward;

    public TicketDatas currentData = new();
    /// <summary>
    /// Stays -1 until SetData gives the row its place, which is also the key under which its claims
    /// are stored.
    /// </summary>
    public int currentIndex = -1;
    public bool isRecieveNormal;
    public bool isRecieveVip;

    private bool isReached;

    public void SetData(TicketDatas data, int index, int countAllMatch)
    {
        (currentData, currentIndex) = (data, index);
        // The threshold itself counts as reached: a row that needs 10 opens at 10 matches, not 11.
        isReached = countAllMatch >= data.starToUnlock;
        textStarToUnlock.SetNumber(data.starToUnlock);
        bgCount.Picture = isReached ? spritebgCountDone : spritebgCountNotDone;
        groupVip.Opacity = 1;
        // Dims the normal side of an unreached row; the VIP side keeps full opacity, and the
        // padlocks mark the row as closed.
        groupNormal.Opacity = isReached ? 1 : DimmedOpacity;
        foreach (SceneObject padlock in locks) padlock.SetActive(!isReached);

        ShowCells(data.rewardNormal, chestNormal, heroNormal, goldNormal, gemsNormal);
        ShowCells(data.rewardVip, chestVip, heroVip, goldVip, gemsVip);
        // Comes after isReached and currentIndex are set, because ShowClaims reads both.
        ShowClaims();
    }

    public void ClickButton(bool isVip)
    {
        // A reward that is already claimed ends here, so a repeated click neither saves nor opens
        // anything.
        if (GameState.Instance.CheckVipTickIsUnlock(currentIndex, isVip)) return;

        // Saved before ShowClaims, which reads the claim back from GameState; in the other order
        // the button would stay and the tick would be missing.
        GameState.Instance.SaveIndexVipTickUnlock(currentIndex, isVip);
        ShowClaims();
        OnOpenReward?.Invoke(currentData, isVip);
    }

    public static void CheckChest(UIRewardItem item, ETypeChest type) => Prizes.ShowChest(item, type, type.ToString());

    public static void CheckHero(UIAvatarHero item, int indexHero, int flagmentReward)
    {
        // A negative index means that the reward has no hero, and the cell is hidden. Index 0 is a
        // real hero, the first of ListCharacter.
        item.Owner.SetActive(indexHero >= 0);
        if (indexHero < 0) return;

        OneCharacterData hero = GameState.CharacterDataAsset.ListCharacter[indexHero];
        item.SetData(hero.typeCharacter, hero.buttonImage);
        item.SetTextName(hero.Name);
        item.SetTextValue($"x {flagmentReward}");
        item.HideShowNewObject(false);
    }

    public static void CheckItem(UIRewardItem item, int num) => Prizes.ShowAmount(item, num);

    protected override void OnCreated()
    {
        // Wired once at creation, so filling the row again with SetData adds no second handler.
        // ClickButton reads currentIndex at the click and thus acts on the row's latest data.
        btnRecieveNormal.Clicked += () => ClickButton(isVip: false);
        btnRecieveVip.Clicked += () => ClickButton(isVip: true);
    }

    private static void ShowCells(TicketData reward, UIRewardItem chest, UIAvatarHero hero, UIRewardItem gold, UIRewardItem gems)
    {
        CheckChest(chest, reward.typeChest);
        CheckHero(hero, reward.characterIndex, reward.Flagment);
        CheckItem(gold, reward.Gold);
        CheckItem(gems, reward.Gems);
    }

    private void ShowClaims()
    {
        isRecieveNormal = GameState.Instance.CheckVipTickIsUnlock(currentIndex, isVip: false);
        isRecieveVip = GameState.Instance.CheckVipTickIsUnlock(currentIndex, isVip: true);
        tickDoneNormal.SetActive(isRecieveNormal);
        tickDoneVip.SetActive(isRecieveVip);
        // The button needs a reached row and an open claim. Reached and claimed shows the tick
        // without the button; unreached and unclaimed shows neither.
        btnRecieveNormal.SetActive(isReached && !isRecieveNormal);
        btnRecieveVip.SetActive(isReached && !isRecieveVip);
    }
}
