using System.Runtime.InteropServices;

namespace Kestrom.Engine.Scenes;

/// <summary>The live trees: which objects are in the scene, which are active, and which end with this frame.</summary>
internal sealed class SceneGraph
{
    private readonly List<SceneObject> tops = [], doomed = [];
    private readonly List<(SceneObject Item, double Due)> delayed = [];
    private readonly Dictionary<string, List<SceneObject>> tagged = [];
    private readonly List<Component> changed = [], ending = [];

    public ReadOnlySpan<SceneObject> Tops => CollectionsMarshal.AsSpan(tops);

    public void AddTop(SceneObject item)
    {
        item.IsTopOfScene = true;
        tops.Add(item);
    }

    public void RemoveTop(SceneObject item)
    {
        item.IsTopOfScene = false;
        tops.Remove(item);
    }

    public ReadOnlySpan<SceneObject> WithTag(string tag) => CollectionsMarshal.AsSpan(tagged.GetValueOrDefault(tag));

    public void Tag(SceneObject item)
    {
        if (item.Tag.Length > 0) (CollectionsMarshal.GetValueRefOrAddDefault(tagged, item.Tag, out _) ??= []).Add(item);
    }

    public void Untag(SceneObject item)
    {
        if (item.Tag.Length > 0) tagged[item.Tag].Remove(item);
    }

    /// <summary>Settles all the trees before the first callback runs, so that one component can find another of the same batch.</summary>
    public void Refresh(ReadOnlySpan<SceneObject> trees)
    {
        // Callbacks come back here; each visit works on its own stretch of the one list.
        int first = changed.Count;
        foreach (SceneObject tree in trees) tree.CollectChanges(changed);
        for (int i = first, end = changed.Count; i < end; i++) changed[i].Sync();
        changed.RemoveRange(first, changed.Count - first);
    }

    public void ScheduleDestroy(SceneObject item, float delay)
    {
        if (delay > 0)
        {
            delayed.Add((item, Runtime.Current.Frame.Now + delay));
            return;
        }

        item.IsDoomed = true;
        doomed.Add(item);
    }

    public void DestroyDue()
    {
        for (int i = delayed.Count - 1; i >= 0; i--)
        {
            var (item, due) = delayed[i];
            if (!item.IsDoomed && due > Runtime.Current.Frame.Now) continue;
            delayed.RemoveAt(i);
            item.Destroy();
        }

        // The list grows while it is walked: what an ending destroys goes in the same frame.
        for (int i = 0; i < doomed.Count; i++) DestroyNow(doomed[i]);
        doomed.Clear();
    }

    /// <summary>Destroys all that is not kept across scenes, and whatever those endings leave behind.</summary>
    public void Unload()
    {
        while (tops.Find(top => !top.IsKept) is { } top) DestroyNow(top);
        DestroyDue();
    }

    /// <summary>Makes every object read as destroyed, without telling it.</summary>
    public void Abandon()
    {
        foreach (SceneObject top in tops) top.MarkDestroyed();
    }

    private void DestroyNow(SceneObject item)
    {
        if (item.IsDestroyed) return;
        item.IsDoomed = true;
        item.Active = false;
        foreach (Component component in item.FindAllInChildren(includeInactive: true, ending)) component.NotifyDestroyed();
        ending.Clear();
        item.Active = false;
        item.Detach();
        item.MarkDestroyed();
    }
}
