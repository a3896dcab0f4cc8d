namespace Kestrom.Engine.Scenes;

/// <summary>A named place in the scene's tree that carries components.</summary>
/// <remarks>A tree is built detached, usually as one nested initialiser, and comes alive when it is added to the scene.</remarks>
public partial class SceneObject(string name = "")
{
    private bool active = true;

    public string Name { get; set; } = name;

    /// <summary>What <see cref="Scene.WithTag"/> finds it by; empty for none.</summary>
    public string Tag
    {
        get;
        set
        {
            if (IsActiveInScene) Graph.Untag(this);
            field = value;
            if (IsActiveInScene) Graph.Tag(this);
        }
    } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>Its own switch. It takes part in the scene only while those of all its parents are on too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Parent?.OnChildrenChanged();
            Refresh();
        }
    }

    public bool IsActiveInScene { get; private set; }

    /// <summary>Whether <see cref="Destroy"/> will take it when this frame ends, or has.</summary>
    public bool IsDoomed { get; internal set; }

    internal bool IsDestroyed { get; private set; }
    internal bool IsTopOfScene { get; set; }
    internal bool IsKept { get; private set; }
    internal PoolEntry? PoolEntry { get; set; }

    /// <summary>Counts deactivations, which end the routines that were started before them.</summary>
    internal int Spell { get; private set; }

    private static SceneGraph Graph => Runtime.Current.Graph;

    private bool ShouldBeActive => active && !IsDestroyed && (Parent?.IsActiveInScene ?? IsTopOfScene);

    public void SetActive(bool value) => Active = value;

    /// <summary>Destroys it with its children at the end of the frame, or of the frame that a delay in game time ends in.</summary>
    public void Destroy(float delay = 0)
    {
        if (!IsDoomed) Graph.ScheduleDestroy(this, delay);
    }

    /// <summary>Lets an object at the top of the scene outlive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is not null) throw new InvalidOperationException($"'{Name}' has a parent, so it cannot be kept across scenes.");
        IsKept = true;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Runs when <see cref="IsActiveInScene"/> changes, before any component hears of it. It must not change the tree.</summary>
    protected virtual void OnActiveChanged() { }

    /// <summary>Settles which objects of this tree are active, and lists the components that have yet to hear of it.</summary>
    internal void CollectChanges(List<Component> changed)
    {
        if (ShouldBeActive == IsActiveInScene) return;
        IsActiveInScene = !IsActiveInScene;
        if (IsActiveInScene)
        {
            Graph.Tag(this);
        }
        else
        {
            Graph.Untag(this);
            Spell++;
        }

        OnActiveChanged();
        changed.AddRange(components);
        foreach (SceneObject child in children) child.CollectChanges(changed);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = IsDoomed = true;
        IsActiveInScene = false;
        foreach (SceneObject child in children) child.MarkDestroyed();
    }

    private void Refresh()
    {
        if (ShouldBeActive != IsActiveInScene) Graph.Refresh([this]);
    }
}
