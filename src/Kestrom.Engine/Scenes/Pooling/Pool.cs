namespace Kestrom.Engine.Scenes;

/// <summary>Reuses the objects of a template. A reused one is enabled again, but not created or started again.</summary>
public static class Pool
{
    /// <summary>An active object under a parent, with the template's own local placement.</summary>
    public static SceneObject Take(Template template, SceneObject? parent = null)
    {
        SceneObject item = Runtime.Current.Pool.TakeInactive(template, parent);
        item.Active = true;
        return item;
    }

    /// <summary>An active object at a place in the world.</summary>
    public static SceneObject Take(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        SceneObject item = Runtime.Current.Pool.TakeInactive(template, parent);
        item.Position = position;
        item.Rotation = rotation;
        item.Active = true;
        return item;
    }

    /// <summary>Puts an object back, now or after some game time. One that never came from the pool is destroyed.</summary>
    public static void Return(SceneObject? item, float delay = 0)
    {
        if (item.Exists()) Runtime.Current.Pool.Return(item, delay);
    }

    /// <summary>Puts back everything that was taken.</summary>
    public static void ReturnAll() => Runtime.Current.Pool.ReturnAll();
}
