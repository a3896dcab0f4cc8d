/*
 * Makes the whole hero button act as its tick box. A click flips the toggle first and then raises
 * OnClickToggle, so a listener that reads IsCheck sees the new value.
 */
namespace Kestrom.Game.Home;

/// <summary>A hero's button with a tick box, for picking several heroes at once.</summary>
public sealed class UIOneButtonItemChoiceCharacter : Component
{
    public required Image image;
    public required Toggle toggle;
    public required Button button;
    public required Widget canvasGroup;
    public Action? OnClickToggle;

    public OneCharacterData? CurrentData { get; set; }

    public bool IsCheck { get => toggle.IsOn; set => toggle.IsOn = value; }

    public void EnableChoice() => (canvasGroup.Opacity, button.Interactable) = (1, true);

    /// <summary>
    /// Dims the entry and blocks its clicks, but leaves the tick as it was.
    /// </summary>
    public void DisableChoice() => (canvasGroup.Opacity, button.Interactable) = (0.5f, false);

    public void SetSprite(Picture picture) => image.Picture = picture;

    protected override void OnStarted() => button.Clicked += () =>
    {
        IsCheck = !IsCheck;
        OnClickToggle?.Invoke();
    };
}
