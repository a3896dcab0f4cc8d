/*
 * Routes both buttons through Answer, which closes the dialog, runs the caller's callback and then
 * plays the click. The opener sets the callbacks and IsUsePool after creation, as UIPopupManager
 * does. Subclasses change the behaviour by overriding the virtual methods.
 */
namespace Kestrom.Game.Core;

/// <summary>The root of every dialog: a message and two answers. It leaves the screen before it calls back.</summary>
public class UIPopupBase : Component
{
    public required Button buttonYes;
    public required Button buttonNo;
    public required Label message;
    public Label? title;
    public Action? OnClickYesCB;
    public Action? OnClickNoCB;

    /// <summary>
    /// Must match how the dialog was created, since DestroyMe uses it to choose between returning
    /// the object to the pool and destroying it.
    /// </summary>
    public bool IsUsePool { get; set; }

    public virtual void OnClickButtonYes() => Answer(OnClickYesCB);

    public virtual void OnClickButtonNo() => Answer(OnClickNoCB);

    public virtual void DestroyMe()
    {
        if (IsUsePool) Pool.Return(Owner);
        else Owner.Destroy();
    }

    public virtual void SetMessage(string text) => message.Text = text;

    public virtual void SetTextButtonYes(string text) => buttonYes.FindInChildren<Label>()?.Text = text;

    public virtual void SetTextButtonNo(string text) => buttonNo.FindInChildren<Label>()?.Text = text;

    public virtual void SetTitle(string text) => title?.Text = text;

    public virtual void HideShowButtonYes(bool show) => buttonYes.SetActive(show);

    public virtual void HideShowButtonNo(bool show) => buttonNo.SetActive(show);

    protected override void OnStarted()
    {
        buttonYes.Clicked += OnClickButtonYes;
        buttonNo.Clicked += OnClickButtonNo;
    }

    protected override void OnEnabled() => Mixer.Play(MyConfigs.Sound_Fx_Open_Popup);

    private void Answer(Action? callback)
    {
        // The callback came in as an argument, so it still runs if closing or reuse changes the
        // fields. A null one only closes the dialog.
        DestroyMe();
        callback?.Invoke();
        SoundButtonClick.Play();
    }
}
