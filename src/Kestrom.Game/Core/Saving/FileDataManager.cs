namespace Kestrom.Game.Core;

/// <summary>Flushes the settings store every few seconds, and saves when the app pauses or quits.</summary>
/// <remarks>The close stamp that it saves is kept current by <see cref="TimeController"/>, with the timers that it counts.</remarks>
public sealed class FileDataManager : SceneSingleton<FileDataManager>
{
    public float timeLoop = 10;

    public void SaveGame() => GameState.Instance.SaveFile(true);

    protected override void OnStarted() => StartRoutine(FlushForEver());

    protected override void OnAppPause(bool paused)
    {
        if (paused) SaveGame();
    }

    protected override void OnAppQuit() => SaveGame();

    private IEnumerator<Wait> FlushForEver()
    {
        while (true)
        {
            // Real seconds, so that a crash under the pause popup loses no more than at play.
            yield return Wait.RealSeconds(timeLoop);
            FileUtils.Save();
        }
    }
}
