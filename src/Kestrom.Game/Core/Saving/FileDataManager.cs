namespace Kestrom.Game.Core;

/// <summary>Flushes the settings store every few seconds, and stamps the close time when the app pauses or quits.</summary>
public sealed class FileDataManager : SceneSingleton<FileDataManager>
{
    public float timeLoop = 10;

    private bool isPaused;

    public void SaveGame()
    {
        GameState.Instance.SaveGame.lastTimeKillApp = Clock.UtcNow;
        GameState.Instance.SaveFile(true);
    }

    protected override void OnStarted() => StartRoutine(FlushForEver());

    protected override void OnAppPause(bool paused)
    {
        isPaused = paused;
        if (paused) SaveGame();
    }

    protected override void OnAppQuit()
    {
        // Closed from the background, the timers stand where the pause left them; a new stamp would lose the time since.
        if (!isPaused) SaveGame();
    }

    private IEnumerator<Wait> FlushForEver()
    {
        while (true)
        {
            yield return Wait.Seconds(timeLoop);
            FileUtils.Save();
        }
    }
}
