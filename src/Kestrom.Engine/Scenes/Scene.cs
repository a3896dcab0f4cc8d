namespace Kestrom.Engine.Scenes;

/// <summary>The loaded scene, together with what was kept from earlier ones.</summary>
public static class Scene
{
    public static string Name => Runtime.Current.Loader.ActiveName;

    public static bool IsLoading => Runtime.Current.Loader.Pending is not null;

    /// <summary>The objects without a parent. Do not add or move any while walking them.</summary>
    public static ReadOnlySpan<SceneObject> Tops => Runtime.Current.Graph.Tops;

    /// <summary>Brings a tree to life under a parent, or at the top of the scene.</summary>
    public static T Add<T>(T tree, SceneObject? parent = null) where T : SceneObject
    {
        tree.SetParent(parent, keepWorld: false);
        return tree;
    }

    /// <summary>The first T on an active object, in scene order.</summary>
    public static T? FindFirst<T>() where T : class
    {
        foreach (SceneObject top in Tops)
            if (top.Active && top.FindInChildren<T>() is { } match) return match;
        return null;
    }

    /// <summary>Every T in scene order, appended to <paramref name="results"/> when one is given.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false, List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (SceneObject top in Tops)
            if (includeInactive || top.Active) top.FindAllInChildren(includeInactive, results);
        return results;
    }

    /// <summary>The active objects with a tag, oldest first. Copy them before activating or deactivating any.</summary>
    public static ReadOnlySpan<SceneObject> WithTag(string tag) => Runtime.Current.Graph.WithTag(tag);

    /// <summary>Replaces the scene a moment from now. While one load is pending, asking for another returns that one.</summary>
    public static SceneLoad LoadAsync(string name) => Runtime.Current.Loader.Request(name);

    /// <summary>Replaces the scene at once. For the host, between frames.</summary>
    public static void Load(string name) => Runtime.Current.Loader.Load(name);
}
