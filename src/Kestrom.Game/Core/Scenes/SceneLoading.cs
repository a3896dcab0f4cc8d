namespace Kestrom.Game.Core;

/// <summary>Moves on from the boot scene to the home.</summary>
public sealed class SceneLoading : Component
{
    private const float Delay = 0.5f;

    protected override void OnStarted() => CoroutineUtils.CreateCoroutine(Delay, () => SceneManagers.SwitchScene(TypeNameScene.Home));
}
