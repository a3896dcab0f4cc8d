namespace Kestrom.Game.Core;

/// <summary>Counts down to the end of the day, and closes itself then.</summary>
public class UIPopupCountDown : UIPopupBase
{
    public const string TemplateName = "popupCountDown";

    public required Label countDownText;

    public static UIPopupCountDown Open(Action? yes, Action? no) =>
        UIPopupManager.CreatePopup<UIPopupCountDown>(TemplateName, yes, no, isUsePool: true);

    public virtual void ShowText() => countDownText.Text = "Remaining: " + Utils.ConvertSecoundToTime(GameState.Instance.TimeToEndDay);

    protected override void OnStarted()
    {
        base.OnStarted();
        SetMessage("Open in progress!");
        ShowText();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        MyTimeController.OnTickUpdate += OnTick;

        // A pooled dialog would show the time of its last visit until the next tick.
        ShowText();
    }

    protected override void OnDisabled() => MyTimeController.OnTickUpdate -= OnTick;

    private void OnTick()
    {
        ShowText();
        if (GameState.Instance.TimeToEndDay == 1) DestroyMe();
    }
}
