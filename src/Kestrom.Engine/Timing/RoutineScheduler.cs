namespace Kestrom.Engine.Timing;

/// <summary>Resumes every routine once a frame, oldest first.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps, string? name)
    {
        Routine routine = new(owner, steps, name);
        routines.Add(routine);
        routine.Resume(Runtime.Current.Frame);
        return routine;
    }

    /// <summary>Ends the owner's routines of that name, or with no name all of them.</summary>
    public void Stop(Component owner, string? name)
    {
        foreach (Routine routine in routines)
            if (routine.Owner == owner && (name is null || routine.Name == name)) routine.Stop();
    }

    public void Step()
    {
        FrameClock clock = Runtime.Current.Frame;
        for (int i = 0; i < routines.Count; i++) routines[i].Resume(clock);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
