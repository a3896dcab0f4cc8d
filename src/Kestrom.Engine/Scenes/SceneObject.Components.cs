namespace Kestrom.Engine.Scenes;

// A search for T matches an object that is a T, such as a label, as well as its components.
public partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>In the order in which they are created. An initialiser appends to them.</summary>
    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (Component component in value) Attach(component);
        }
    }

    /// <summary>Adds a component. On an active object it is created and enabled at once.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsActiveInScene) component.Sync();
        return component;
    }

    /// <summary>The first T on this object, which must have one.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        if (this is T self) return self;
        foreach (Component component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>The first T on this object or below it, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own) return own;
        foreach (SceneObject child in children)
            if ((includeInactive || child.active) && child.FindInChildren<T>(includeInactive) is { } match) return match;
        return null;
    }

    /// <summary>Every T on this object and below it, appended to <paramref name="results"/> when one is given.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false, List<T>? results = null) where T : class
    {
        results ??= [];
        if (this is T self) results.Add(self);
        foreach (Component component in components)
            if (component is T match) results.Add(match);
        foreach (SceneObject child in children)
            if (includeInactive || child.active) child.FindAllInChildren(includeInactive, results);
        return results;
    }

    /// <summary>The first T on this object or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Passes a message to each running component that is a <typeparamref name="TListener"/>.</summary>
    internal void Tell<TListener, TMessage>(TMessage message, Action<TListener, TMessage> deliver)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true } and TListener listener)
                Log.Guard((deliver, listener, message), static call => call.deliver(call.listener, call.message));
        }
    }

    internal void Remove(Component component) => components.Remove(component);
}
