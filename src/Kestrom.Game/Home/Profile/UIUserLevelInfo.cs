/*
 * Shows the player's name, flag, rank and campaign progress, and opens the name popup on a click.
 * OnStarted fills everything once; after that, the popup's static events refresh the name and the
 * flag while the header is enabled. Rank and progress are not redrawn by those events.
 */
namespace Kestrom.Game.Home;

/// <summary>The profile header: name, flag, rank and campaign progress. A click opens the name popup.</summary>
public sealed class UIUserLevelInfo : Component
{
    public required Label textName;
    public required Label textCurrentRank;
    public required Label textLevelMap;
    public required Image iconRank;
    public required Image iconFlag;
    public required Slider slider;
    public required UIPopupInputName popupInput;

    protected override void OnEnabled()
    {
        UIPopupInputName.OnChangeNameSuccess += ShowName;
        UIPopupInputName.FlagChosen += ShowFlag;
    }

    protected override void OnDisabled()
    {
        // Pairs with OnEnabled: the events are static and would otherwise hold the header and call
        // it twice after it is enabled again.
        UIPopupInputName.OnChangeNameSuccess -= ShowName;
        UIPopupInputName.FlagChosen -= ShowFlag;
    }

    protected override void OnStarted()
    {
        int levels = GameState.AssetLevel.ListLevelsAI.Count;
        ShowRank();
        ShowFlag();
        ShowName(GameState.User.name);
        textLevelMap.Text = $"{GameState.LevelMapHighest}/{levels}";
        // The cast keeps the division from being done in integers: 30 of 120 levels gives 0.25
        // rather than 0.
        slider.Value = (float)GameState.LevelMapHighest / levels;
        Owner.Get<Button>().Clicked += () => popupInput.Owner.SetActive(true);
    }

    private void ShowName(string name) => textName.Text = name;

    private void ShowFlag() => iconFlag.Picture = SettingResourcesData.Instance.listFlag[GameState.User.indexFlag];

    private void ShowRank()
    {
        UserData user = GameState.User;
        // A rank outside the list yields null, and the icon and the number keep what they had.
        if (GameState.AssetLevel.listFakeRank.ElementAtOrDefault(user.rank) is not { } tier) return;

        iconRank.Picture = tier.sprite;
        // The place is one more than the number of rivals with at least as many points, so a tie
        // puts the rival ahead: 100 points against 150, 100 and 90 gives place 3.
        textCurrentRank.SetNumber(1 + GameState.Instance.SaveGame.listRankData.Count(rival => rival.pointRank >= user.pointRank));
    }
}
