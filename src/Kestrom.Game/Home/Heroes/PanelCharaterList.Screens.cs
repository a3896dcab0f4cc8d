/*
 * Opens the information, exchange and castle screens over the panel and connects the first two
 * back to it through callbacks. The information and castle screens are created anew each time,
 * while an exchange screen is reused as long as it exists. The stage behind the information
 * screen's model is hidden while the shop is open, and isShowingInfo remembers whether to bring it
 * back.
 */
namespace Kestrom.Game.Home;

// The three screens that open over the panel.
public sealed partial class PanelCharaterList
{
    public required Template prefabUIInfo;
    public required Template prefabExchange;
    public required Template prefabCastleInfo;
    public required Button btnExchange;
    public required Button btnCastleInfo;
    public required Image backgroundImageInfo;

    /// <summary>Where the information screen stands its model.</summary>
    public required SceneObject posCharacterInfo;

    /// <summary>Gives that model its rotation and scale.</summary>
    public required SceneObject posStart;
    public required SceneObject effectUnlock;

    private bool isShowingInfo;
    private UICharacterExchange? currentPopupExchange;

    private void OnClickButtonInfo(int position)
    {
        // Ends slot choosing, or the next click on a slot would place a hero instead of opening
        // its information.
        InactiveAllUseItem();
        groupButton.Hide();
        ShowInfoStage(true);
        UIInfoComponent info = prefabUIInfo.Create(Owner).Get<UIInfoComponent>();
        info.SetReference(posCharacterInfo, posStart, effectUnlock);
        info.SetListData(position, listData);
        info.OnNeedReloadData = ReloadData;
        info.OnBackHome = OnBackHome;
        info.OnUseCharacter = OnUseCharacterFromPopupInfo;
        ClearNewMark(position);
    }

    private void OpenExchange()
    {
        DropSelection();
        // True both before the first opening and after the exchange screen has closed, because
        // closing destroys it.
        if (!currentPopupExchange.Exists())
        {
            currentPopupExchange = prefabExchange.Create(Owner).Get<UICharacterExchange>();
            currentPopupExchange.OnNeedReloadData = ReloadData;
        }

        currentPopupExchange.Owner.SetActive(true);
    }

    private void OpenCastleInfo()
    {
        DropSelection();
        prefabCastleInfo.Create(Owner);
    }

    private void ShowInfoStage(bool show)
    {
        backgroundImageInfo.SetActive(show);
        posCharacterInfo.SetActive(show);
    }

    // The shop may be asked for again while it is open, when the stage is hidden already.
    private void OnShopOpened(object? _)
    {
        // A plain assignment would store false on the second event, and OnShopClosed would then
        // leave the stage hidden.
        isShowingInfo |= backgroundImageInfo.Active;
        ShowInfoStage(false);
    }

    private void OnShopClosed(object? _)
    {
        if (isShowingInfo) ShowInfoStage(true);
        // Cleared so that a later shop visit without the information screen does not bring the
        // stage up.
        isShowingInfo = false;
    }
}
