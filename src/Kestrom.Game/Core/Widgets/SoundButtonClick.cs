namespace Kestrom.Game.Core;

/// <summary>Makes the button on its object click audibly.</summary>
public sealed class SoundButtonClick : Component
{
    public const string Clip = "select_01_1";

    public static void Play() => Mixer.Play(Clip);

    protected override void OnStarted() => Owner.Find<Button>()?.Clicked += Play;
}
