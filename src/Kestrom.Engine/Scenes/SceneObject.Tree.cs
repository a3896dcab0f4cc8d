namespace Kestrom.Engine.Scenes;

public partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>In drawing order. An initialiser appends to them. Frame code walks them by index, which allocates nothing.</summary>
    public IReadOnlyList<SceneObject> Children
    {
        get => children;
        init
        {
            foreach (SceneObject child in value) Add(child);
        }
    }

    /// <summary>Its place among its parent's children. Setting it past the end makes it the last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>Makes an object the last child, keeping its local placement.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    /// <summary>Moves it under another object, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"'{Name}' cannot be put inside itself.");
        if (IsDestroyed) return;

        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        if (parent is null) Graph.AddTop(this);
        parent?.children.Add(this);
        parent?.OnChildrenChanged();
        OnParentChanged();
        MarkMoved();
        if (keepWorld) (Position, Rotation, WorldScale) = (position, rotation, scale);
        Refresh();
    }

    /// <summary>The direct child of that name, active or not.</summary>
    public SceneObject? Child(string name)
    {
        foreach (SceneObject child in children)
            if (child.Name == name) return child;
        return null;
    }

    /// <summary>Whether it is that object or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Runs when a child comes, goes, changes its place in the order, or is switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    internal void Detach()
    {
        if (IsTopOfScene) Graph.RemoveTop(this);
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }
}
