namespace Kestrom.Engine.Scenes;

/// <summary>Chained helpers that finish an object made by a function, where no initialiser can be written.</summary>
public static class TreeBuilding
{
    public static T Named<T>(this T item, string name) where T : SceneObject
    {
        item.Name = name;
        return item;
    }

    public static T Hidden<T>(this T item) where T : SceneObject
    {
        item.Active = false;
        return item;
    }

    public static T Scaled<T>(this T item, float scale) where T : SceneObject
    {
        item.LocalScale = new Vector3(scale);
        return item;
    }

    /// <summary>Appends components.</summary>
    public static T With<T>(this T item, params ReadOnlySpan<Component> components) where T : SceneObject
    {
        foreach (Component component in components) item.Attach(component);
        return item;
    }

    /// <summary>Appends children.</summary>
    public static T Holding<T>(this T item, params IEnumerable<SceneObject> children) where T : SceneObject
    {
        foreach (SceneObject child in children) item.Add(child);
        return item;
    }

    /// <summary>Keeps a part of a tree in a variable, to wire a component to it further down.</summary>
    public static T As<T>(this T item, out T variable) where T : SceneObject => variable = item;
}
