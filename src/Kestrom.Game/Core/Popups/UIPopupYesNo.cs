/*
 * Opens a question from one of two templates through UIPopupManager, with the answers handled by
 * UIPopupBase.
 */
namespace Kestrom.Game.Core;

/// <summary>A plain question.</summary>
public sealed class UIPopupYesNo : UIPopupBase
{
    public const string PlainTemplate = "PopupBase";
    public const string TwoOptionTemplate = "PopupYesNo2Option";

    public static UIPopupYesNo Open(string message, Action? yes, Action? no) => Ask(PlainTemplate, message, yes, no);

    public static UIPopupYesNo Open2Option(string message, Action? yes, Action? no) => Ask(TwoOptionTemplate, message, yes, no);

    private static UIPopupYesNo Ask(string template, string message, Action? yes, Action? no)
    {
        UIPopupYesNo popup = UIPopupManager.CreatePopup<UIPopupYesNo>(template, yes, no, isUsePool: true);
        // Set on every opening, because a pooled dialog may still hold the text of its last
        // question.
        popup.SetMessage(message);
        return popup;
    }
}
