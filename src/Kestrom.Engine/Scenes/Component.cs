namespace Kestrom.Engine.Scenes;

/// <summary>One behaviour of a scene object. Its life: created, enabled, started, frames, disabled, destroyed.</summary>
public abstract class Component
{
    private bool isCreated, isRemoved;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>Its own switch. Turning it off stops its steps but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated) Sync();
        }
    } = true;

    /// <summary>Whether it is enabled on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; set; }
    internal bool IsDestroyed => isRemoved || Owner is { IsDestroyed: true };

    /// <summary>The scheduler's lists that hold it now.</summary>
    internal Steps Listed { get; set; }

    /// <summary>Runs a routine to its first wait now, and on from there once a frame until it ends or the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null) => Runtime.Current.Routines.Start(this, steps, name);

    /// <summary>Calls back once after some game time, unless the object is deactivated first.</summary>
    public Routine After(float seconds, Action action, string? name = null) => StartRoutine(CallAfter(seconds, action), name);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Ends every routine that this component started under that name.</summary>
    public void StopRoutine(string name) => Runtime.Current.Routines.Stop(this, name);

    public void StopAllRoutines() => Runtime.Current.Routines.Stop(this, name: null);

    /// <summary>Takes this one component off its object, at once.</summary>
    public void Remove()
    {
        if (IsDestroyed) return;
        Enabled = false;
        NotifyDestroyed();
        isRemoved = true;
        Owner.Remove(this);
    }

    /// <summary>Once, when its object first becomes active.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Whenever it begins to run.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first step. Whoever made the object has set its fields by then.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Before every physics step.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after routines, animation and tweens.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Whenever it ceases to run, also before it is destroyed. The scene's managers may be gone.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Once, and only if it was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    internal void Run(Steps step)
    {
        switch (step)
        {
            case Steps.Start: OnStarted(); break;
            case Steps.Fixed: OnFixedStep(); break;
            case Steps.Frame: OnFrame(); break;
            case Steps.Late: OnLateFrame(); break;
        }
    }

    internal void NotifyPause(bool paused) => OnAppPause(paused);

    internal void NotifyQuit() => OnAppQuit();

    internal void AttachTo(SceneObject owner)
    {
        if (Owner is not null) throw new InvalidOperationException($"This {GetType().Name} is already on '{Owner}'.");
        Owner = owner;
    }

    /// <summary>Runs the callbacks that it owes its object's state. They may change that state, so each test is made afresh.</summary>
    internal void Sync()
    {
        if (isRemoved) return;
        if (!isCreated && Owner.IsActiveInScene)
        {
            isCreated = true;
            Log.Guard(this, static c => c.OnCreated());
        }

        if (IsRunning == (Enabled && Owner.IsActiveInScene)) return;
        IsRunning = !IsRunning;
        if (IsRunning) Runtime.Current.Components.Add(this);
        Log.Guard(this, IsRunning ? static c => c.OnEnabled() : static c => c.OnDisabled());
    }

    internal void NotifyDestroyed()
    {
        if (isCreated && !isRemoved) Log.Guard(this, static c => c.OnDestroyed());
    }

    private static IEnumerator<Wait> CallAfter(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
