/*
 * Draws one step of the arena's win-streak track. UIPopupArea calls SetData when it is created,
 * which binds the mark to a step by index, and then CheckData at each refresh of the track.
 * CheckData takes the target from the step that SetData stored, so SetData has to come first.
 */
namespace Kestrom.Game.Home;

/// <summary>One step's mark on the arena's win-streak track.</summary>
public sealed class UIAreaRewardWonContinuosly : Component
{
    public Action? OnClickButtonReward;

    /// <summary>Stays hidden: the arena grants a step by itself.</summary>
    public required Button btnReward;

    public required Image iconGold;
    public required Image iconGems;
    public required Image iconChest;
    public required Label textValue;
    public required Label textTargetMatch;
    public required SceneObject CheckDone;
    public required SceneObject Notification1;
    public RewardAreaWonContinuously currentData = new();
    public int CurrentIndex = -1;

    public void SetData(int index)
    {
        CurrentIndex = index;
        currentData = GameState.AssetLevel.listRewardAreaWonContinuously[index];
        textTargetMatch.Text = $"{currentData.MatchTarget}";
        Show(iconGold, currentData.Gold);
        Show(iconGems, currentData.Gems);
        bool isChest = currentData.TypeChest != ETypeChest.NONE;
        Show(iconChest, isChest ? 1 : 0);
        if (isChest) iconChest.Picture = GameState.AssetLevel.GetSpriteChest(currentData.TypeChest);
    }

    public void CheckData(int index)
    {
        bool isTaken = GameState.Instance.IsRecivedReward(index);
        CheckDone.SetActive(isTaken);
        // The dot marks a step that is reached but not yet taken: with a target of 5 it shows from
        // the fifth win until the reward is recorded.
        Notification1.SetActive(!isTaken && GameState.Instance.CountMatch5vs5 >= currentData.MatchTarget);
    }

    protected override void OnCreated()
    {
        btnReward.Clicked += () => OnClickButtonReward?.Invoke();
        btnReward.SetActive(false);
    }

    private void Show(Image icon, int amount)
    {
        icon.SetActive(amount > 0);
        // The three icons share this label, so the last positive amount wins: a step with 100 gold
        // and a chest reads x1.
        if (amount > 0) textValue.Text = $"x{amount}";
    }
}
