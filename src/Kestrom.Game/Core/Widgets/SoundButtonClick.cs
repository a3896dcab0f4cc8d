namespace Kestrom.Game.Core;

/// <summary>Makes the button on its object click audibly.</summary>
public sealed class SoundButtonClick : Component
{
    public static void Play() => Mixer.Play(MyConfigs.Sound_Fx_Click_Button);

    protected override void OnStarted() => Owner.Find<Button>()?.Clicked += Play;
}
