/*
 * Runs an iterator one step at a time: each Resume checks that the routine is alive and its wait
 * is over, runs to the next yield and records when that wait is due. Once its owner's object has
 * been deactivated it stays ended, even if the object is switched on again.
 */
namespace Kestrom.Engine.Timing;

/// <summary>An iterator that the runtime resumes once its wait is over.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int spell;
    private Wait wait;
    private double due;
    private int waitingSince = -1;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps, string? name)
    {
        Owner = owner;
        Name = name;
        this.steps = steps;
        spell = owner.Owner.Spell;
        ended = !owner.Owner.IsActiveInScene;
    }

    public bool IsRunning => !ended && Owner.Exists() && Owner.Owner.Spell == spell;

    internal Component Owner { get; }
    internal string? Name { get; }

    public void Stop() => ended = true;

    internal void Resume(FrameClock clock)
    {
        try
        {
            if (!IsRunning || IsWaiting(clock)) return;
            if (!steps.MoveNext())
            {
                ended = true;
                return;
            }

            Wait next = steps.Current;
            double now = next.IsUnscaled ? clock.UnscaledNow : clock.Now;

            // Back-to-back waits count from when the last one was due, so a loop keeps its period at any frame rate.
            bool followsOn = wait.Duration > 0 && next.Duration > 0 && wait.IsUnscaled == next.IsUnscaled;
            // With waits of 0.1, one due at 1.0 but seen at 1.03 makes the next due at 1.1, not
            // 1.13. Seen at 1.12, the next is due at 1.12, so lateness does not pile up.
            due = Math.Max((followsOn ? due : now) + next.Duration, now);
            wait = next;
            waitingSince = clock.Count;
        }
        catch (Exception error) when (Log.CanGoOn(error))
        {
            ended = true;
            Log.Exception(error);
        }
    }

    /// <summary>
    /// The count test keeps a routine from running twice in one frame, as when it is started and
    /// the scheduler then steps.
    /// </summary>
    private bool IsWaiting(FrameClock clock) =>
        waitingSince == clock.Count
        || (wait.IsUnscaled ? clock.UnscaledNow : clock.Now) < due
        || wait.Condition?.Invoke() == false;
}
