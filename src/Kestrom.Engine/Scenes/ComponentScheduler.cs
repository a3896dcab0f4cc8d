/*
 * Keeps a list of components for each kind of step, which the runtime's frame walks.
 * Component.Sync calls Add when a component begins to run, and Listed mirrors the lists that hold
 * it. One that stops stays listed until the next walk drops it. Each walk begins with StartNew, so
 * starts come before steps.
 */
using System.Reflection;

namespace Kestrom.Engine.Scenes;

[Flags]
internal enum Steps { None = 0, Start = 1, Fixed = 2, Frame = 4, Late = 8 }

/// <summary>Calls the running components' steps, in the order in which they began to run.</summary>
internal sealed class ComponentScheduler
{
    private static readonly Dictionary<Type, Steps> Overridden = [];

    private readonly List<Component> starting = [], fixedSteps = [], frames = [], lateFrames = [];

    public void Add(Component component)
    {
        Steps wanted = StepsOf(component.GetType()) | (component.IsStarted ? Steps.None : Steps.Start);
        // A component switched off and on between walks is still listed, so it keeps its place and
        // is not called twice.
        Steps missing = wanted & ~component.Listed;
        component.Listed |= missing;
        if ((missing & Steps.Start) != 0) starting.Add(component);
        if ((missing & Steps.Fixed) != 0) fixedSteps.Add(component);
        if ((missing & Steps.Frame) != 0) frames.Add(component);
        if ((missing & Steps.Late) != 0) lateFrames.Add(component);
    }

    public void StartNew()
    {
        // The list grows while it is walked: what a start makes is started too.
        for (int i = 0; i < starting.Count; i++)
        {
            Component component = starting[i];
            // Cleared even when the start is skipped, so that Add can queue the component again
            // when it is next enabled.
            component.Listed &= ~Steps.Start;
            if (!component.IsRunning || component.Owner.IsDoomed) continue;
            // Set before the call, so switching off and on inside OnStarted queues no second
            // start.
            component.IsStarted = true;
            Call(component, Steps.Start);
        }
        starting.Clear();
    }

    public void RunFixedSteps() => Run(fixedSteps, Steps.Fixed);

    public void RunFrames() => Run(frames, Steps.Frame);

    public void RunLateFrames() => Run(lateFrames, Steps.Late);

    private static void Call(Component component, Steps step) => Log.Guard((component, step), static call => call.component.Run(call.step));

    private static Steps StepsOf(Type type)
    {
        if (Overridden.TryGetValue(type, out Steps steps)) return steps;
        steps = If(type, "OnFixedStep", Steps.Fixed) | If(type, "OnFrame", Steps.Frame) | If(type, "OnLateFrame", Steps.Late);
        return Overridden[type] = steps;

        // An override moves the declaring type away from Component. The strings must match its
        // method names: a lookup that finds nothing counts as an override.
        static Steps If(Type type, string method, Steps step) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
                ? Steps.None
                : step;
    }

    private void Run(List<Component> list, Steps step)
    {
        StartNew();
        // Closes gaps in place: with B stopped in A, B, C, C moves to index 1 and the last slot is
        // cut.
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            Component component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~step;
                continue;
            }

            list[kept++] = component;
            // One that first ran during this walk waits for the next StartNew.
            if (component.IsStarted) Call(component, step);
        }
        list.RemoveRange(kept, list.Count - kept);
    }
}
