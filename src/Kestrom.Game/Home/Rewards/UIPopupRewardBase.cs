namespace Kestrom.Game.Home;

/// <summary>A reward with a Continue button that closes it.</summary>
public class UIPopupRewardBase : UIRewardBase
{
    public required Button btnContinues;
    public Action? OnClosePopup;

    public virtual void ClickButtonContinues()
    {
        OnClosePopup?.Invoke();
        Owner.SetActive(false);
    }

    protected override void OnStarted() => btnContinues.Clicked += ClickButtonContinues;
}
