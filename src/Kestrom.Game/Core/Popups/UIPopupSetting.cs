/*
 * Shows each switch as the opacity of its button, full for on and half for off. A click flips and
 * stores the switch through AudioPauseSetting, then redraws from the resulting state.
 */
namespace Kestrom.Game.Core;

/// <summary>The panel with the two sound switches; the pause panel builds on it.</summary>
public class UIPopupSetting : Component
{
    private const float OffOpacity = 0.5f;

    public required Button btnMusic;
    public required Button btnSound;

    public virtual void Music()
    {
        AudioPauseSetting.SaveMusic();
        CheckMusicUI(AudioPauseSetting.IsMusic);
    }

    public virtual void Sound()
    {
        AudioPauseSetting.SaveSound();
        CheckSoundUI(AudioPauseSetting.IsSoundFx);
    }

    public void CheckMusicUI(bool on) => btnMusic.Opacity = on ? 1 : OffOpacity;

    public void CheckSoundUI(bool on) => btnSound.Opacity = on ? 1 : OffOpacity;

    protected override void OnStarted()
    {
        btnMusic.Clicked += Music;
        btnSound.Clicked += Sound;
    }

    /// <summary>
    /// Redraws on each enabling, because the switches may have changed while the panel was hidden.
    /// </summary>
    protected override void OnEnabled()
    {
        CheckMusicUI(AudioPauseSetting.IsMusic);
        CheckSoundUI(AudioPauseSetting.IsSoundFx);
    }
}
