/*
 * Asks whether to open a waiting chest and keeps the wording in step with its countdown. Open
 * fills a pooled popup through Setup, and OnFrame rewrites the text when the chest's time moves
 * away from shownTime. The payment is left to the yes callback given to Open.
 */
namespace Kestrom.Game.Home;

/// <summary>Offers to open a slot chest at once for gems.</summary>
public class UIPopupOpenChestNow : UIPopupBase
{
    public const string TemplateName = "popupOpenNow";

    public required Label countDownText;
    public Image? icon;
    public ChestData currentData = new();

    private int shownTime;

    public static UIPopupOpenChestNow Open(ChestData chest, Action? yes, Action? no)
    {
        UIPopupOpenChestNow popup = UIPopupManager.CreatePopup<UIPopupOpenChestNow>(TemplateName, yes, no, isUsePool: true);
        popup.Setup(chest);
        return popup;
    }

    public virtual void Setup(ChestData chest)
    {
        // A pooled popup may have served another chest before, so the chest, picture and texts are
        // all set again.
        currentData = chest;
        icon?.Picture = GameState.AssetLevel.GetSpriteChest(chest.type);
        ShowText();
    }

    public virtual void ShowText()
    {
        shownTime = currentData.time;
        // At zero or below, the gem question gives way to the time-out text and the countdown is
        // emptied.
        bool isWaiting = shownTime > 0;
        SetMessage(isWaiting ? $"Open Chest Now by use {currentData.CurrentPrice} Gem?" : "Time out, Open Chest Now!");
        SetTextButtonYes(isWaiting ? "OK" : "Open Now");
        countDownText.Text = isWaiting ? Utils.ConvertSecoundToTime(shownTime) : "";
    }

    protected override void OnFrame()
    {
        if (currentData.time != shownTime) ShowText();
    }
}
