/*
 * Fills a card's pictures, texts and new-hero mark on request; SetData by rarity first looks up
 * the frame in the settings.
 */
namespace Kestrom.Game.Core;

/// <summary>A card that shows a hero, or a reward, in a rarity frame.</summary>
public class UIAvatarHero : Component
{
    public required Image imageHero;
    public required Image imageFrame;
    public SceneObject? newObject;
    public Label? textName;
    public Label? textValue;

    public void SetData(ETypeCharacter type, Picture hero) =>
        SetData(SettingResourcesData.Instance.FrameOf(type), hero);

    public void SetData(Picture frame, Picture hero)
    {
        imageFrame.Picture = frame;
        imageHero.Picture = hero;
    }

    /// <summary>
    /// Without an assigned label, the first one found among the children is kept for later calls.
    /// SetTextValue falls back to the same search, so a card that shows both texts needs both
    /// labels assigned.
    /// </summary>
    public void SetTextName(string text) => (textName ??= Owner.FindInChildren<Label>())?.Text = text;

    public void SetTextValue(string text) => (textValue ??= Owner.FindInChildren<Label>())?.Text = text;

    public void HideShowNewObject(bool show) => newObject?.SetActive(show);

    public void CheckSetNewObject(OneCharacterData data) => HideShowNewObject(GameState.Instance.IsCharacterJustUnlock(data));

    public void CheckSetNewObject(int index) => HideShowNewObject(GameState.Instance.IsCharacterJustUnlock(index));
}
