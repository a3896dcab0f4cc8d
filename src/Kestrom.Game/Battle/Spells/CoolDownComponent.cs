/*
 * Adds up frame time while it runs and, once the total passes the duration, resets itself and
 * calls OnEndTime.
 */
namespace Kestrom.Game.Battle;

/// <summary>A wait in game time, shown as a fill that runs out.</summary>
public sealed class CoolDownComponent : Component
{
    public Action? OnEndTime;
    public float duration = 10;
    public required Image progress;

    private float count;
    private bool canCoolDown;

    public bool IsCoolDowning => canCoolDown;

    public void StartCoolDown() => Rewind(isRunning: true);

    public void Stop() => Rewind(isRunning: false);

    /// <summary>
    /// Keeps the elapsed time, so Resume goes on from there, whereas Stop and StartCoolDown set it
    /// back to zero.
    /// </summary>
    public void Pause() => canCoolDown = false;

    public void Resume() => canCoolDown = true;

    protected override void OnCreated()
    {
        progress.SetActive(true);
        progress.Fill = 0;
    }

    protected override void OnFrame()
    {
        if (!canCoolDown) return;

        count += Time.Delta;
        // With a duration of 10 and 2.5 seconds gone, the fill is 0.75.
        progress.Fill = 1 - count / duration;
        if (count > duration)
        {
            // Stopping first lets the handler see IsCoolDowning as false, and start a new wait
            // that nothing then cancels.
            Stop();
            OnEndTime?.Invoke();
        }
    }

    private void Rewind(bool isRunning)
    {
        canCoolDown = isRunning;
        count = 0;
        progress.Fill = isRunning ? 1 : 0;
    }
}
