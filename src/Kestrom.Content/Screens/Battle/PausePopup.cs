/*
 * Builds the pause popup and shares its wiring with UIPopupPause, which receives the sound,
 * resume, restart and home buttons. Hiding the popup and the whole of surrender are wired here.
 */
namespace Kestrom.Content.Screens;

/// <summary>The popup that holds a battle, with the sound switches and the ways out.</summary>
public static class PausePopup
{
    /// <summary>It starts hidden.</summary>
    public static Modal Build()
    {
        Tile home = Exit("Home", "house", Skin.Blue), restart = Exit("Restart", "restart", Skin.Blue);
        Tile surrender = Exit("Surrender", "white-flag", Skin.Red);
        TextButton resume = new TextButton("Resume", Skin.Green, "play").Sized(420, 120).At(Anchor.Bottom, 0, 38);
        resume.Label.FontSize = 48;
        Modal popup = new Modal("PAUSED", 800, 740)
        {
            Content =
            [
                SettingsPopup.Switches(out Button music, out Button sound).AlongTop(250, inset: 72, sides: Sizes.Padding),
                new Row { Gap = 1.5f * Sizes.Gap, Children = [home, restart, surrender] }.AlongBottom(170, inset: 200),
                resume,
            ],
        };
        UIPopupPause pause = popup.Attach(
            new UIPopupPause { btnMusic = music, btnSound = sound, btnResume = resume, btnRestart = restart, btnGoHome = home });
        resume.OnClick(popup.Hide);
        // Closing by the corner button must also resume, or the popup would go while the battle
        // stayed held.
        popup.HidingOnClose().CloseButton.OnClick(pause.Resume);
        // Hides and resumes before giving up. The manager is looked up at the click, not while
        // building.
        surrender.OnClick(popup.Hide).OnClick(pause.Resume).OnClick(() => Manager.Instance.surrender());
        return popup.Hidden();
    }

    private static Tile Exit(string caption, Picture icon, Skin skin)
    {
        Tile tile = new(caption, icon, skin, 222, 160);
        tile.Icon.Sized(96).At(Anchor.Bottom, 0, 50);
        return tile;
    }
}
