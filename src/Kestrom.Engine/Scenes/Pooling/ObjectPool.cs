/*
 * Reuses objects built from templates. TakeInactive pops an idle object or builds one, then resets
 * its parent and placement; Pool.Take activates it last. Return switches it off, shelves it and
 * pushes it on its template's stack, while delayed returns wait in a list for Step. Each return
 * raises the entry's count, which makes older leases lapse.
 */
using System.Runtime.InteropServices;

namespace Kestrom.Engine.Scenes;

/// <summary>What the pool knows of one object that it made.</summary>
internal sealed class PoolEntry(Template template, SceneObject built)
{
    public Template Template => template;
    /// <summary>
    /// Read once, when the object is built, so a reused one loses whatever placement its last user
    /// gave it.
    /// </summary>
    public (Vector3, Quaternion, Vector3) Placement { get; } = (built.LocalPosition, built.LocalRotation, built.LocalScale);
    public int Returns { get; set; }
    public bool IsIdle { get; set; }
}

/// <summary>The idle objects of the loaded scene, and the returns that are still to come.</summary>
internal sealed class ObjectPool
{
    private readonly Dictionary<Template, Stack<SceneObject>> idle = [];
    private readonly List<(Lease Lease, double Due)> timed = [];
    private readonly List<SceneObject> made = [];
    private SceneObject? shelf;

    public SceneObject TakeInactive(Template template, SceneObject? parent)
    {
        SceneObject item = TakeIdle(template) ?? Make(template);
        PoolEntry entry = item.PoolEntry!;
        entry.IsIdle = false;
        item.Active = false;
        item.SetParent(parent, keepWorld: false);
        (item.LocalPosition, item.LocalRotation, item.LocalScale) = entry.Placement;
        return item;
    }

    public void Return(SceneObject item, float delay)
    {
        if (item.PoolEntry is not { } entry)
        {
            item.Destroy(delay);
        }
        else if (delay > 0)
        {
            // The lease remembers the count: if it was 3 and an earlier return makes it 4, this
            // one does nothing, even if the object is in use again.
            timed.Add((new Lease(item), Runtime.Current.Frame.Now + delay));
        }
        else if (!entry.IsIdle)
        {
            // Marked before deactivation runs callbacks, so a return from OnDisabled cannot push
            // the object twice.
            entry.IsIdle = true;
            entry.Returns++;
            item.Active = false;
            // The shelf is itself a scene object and can be destroyed, so a null test would not
            // do.
            if (!shelf.Exists()) shelf = Scene.Add(new SceneObject("Pool") { Active = false });
            shelf.Add(item);
            (CollectionsMarshal.GetValueRefOrAddDefault(idle, entry.Template, out _) ??= []).Push(item);
        }
    }

    public void Step()
    {
        for (int i = timed.Count - 1; i >= 0; i--)
        {
            var (lease, due) = timed[i];
            if (lease.IsHeld && due > Runtime.Current.Frame.Now) continue;
            // Removed before callbacks can add entries; walking backwards keeps the unvisited
            // indices valid.
            timed.RemoveAt(i);
            lease.Return();
        }
    }

    public void ReturnAll()
    {
        // Walks a copy, because callbacks may build more objects and change the list.
        foreach (SceneObject item in made.ToArray())
            if (item.Exists()) Return(item, 0);
    }

    public void Clear()
    {
        idle.Clear();
        made.Clear();
    }

    private SceneObject Make(Template template)
    {
        SceneObject item = template.Build();
        item.PoolEntry = new PoolEntry(template, item);
        made.RemoveAll(static earlier => !earlier.Exists());
        made.Add(item);
        return item;
    }

    private SceneObject? TakeIdle(Template template)
    {
        if (!idle.TryGetValue(template, out Stack<SceneObject>? stack)) return null;
        // An idle object may have been destroyed meanwhile; such entries are dropped here.
        while (stack.TryPop(out SceneObject? item))
            if (!item.IsDoomed) return item;
        return null;
    }
}
