/*
 * Creates a new object for each message, so toasts can overlap; UIPopupMessage destroys its own
 * when the animation completes.
 */
namespace Kestrom.Game.Core;

/// <summary>Shows toasts: short notices that go away by themselves.</summary>
public sealed class UIPopupMessageManager : SceneSingleton<UIPopupMessageManager>
{
    public const string ToastTemplate = "UI/Popup/MessageWarpItem";

    /// <summary>
    /// Set in OnCreated, which must run before ShowMessage.
    /// </summary>
    private Template toast;

    public static void CreateMessage(string text) => Instance.ShowMessage(text);

    public void ShowMessage(string text) => toast.Create(Owner).Get<UIPopupMessage>().text.Text = text;

    protected override void OnCreated()
    {
        base.OnCreated();
        toast = new Template(ToastTemplate);
    }
}
