namespace Kestrom.Game.Core;

/// <summary>Shows the scene's modal dialogs as its children. There is no queue: a later dialog draws over an earlier one.</summary>
public sealed class UIPopupManager : SceneSingleton<UIPopupManager>
{
    public const string TemplateFolder = "UI/Popup/";

    public static T CreatePopup<T>(string namePopup, Action? OnClickYesCB, Action? OnClickNoCB, bool isUsePool) where T : UIPopupBase =>
        Instance.ShowPopup<T>(namePopup, OnClickYesCB, OnClickNoCB, isUsePool);

    public T ShowPopup<T>(string namePopup, Action? OnClickYesCB, Action? OnClickNoCB, bool isUsePool) where T : UIPopupBase
    {
        Template template = new(TemplateFolder + namePopup);
        T popup = (isUsePool ? Pool.Take(template, Owner) : template.Create(Owner)).Get<T>();
        popup.OnClickNoCB = OnClickNoCB;
        popup.OnClickYesCB = OnClickYesCB;
        popup.HideShowButtonNo(true);
        popup.HideShowButtonYes(true);
        popup.IsUsePool = isUsePool;
        return popup;
    }
}
