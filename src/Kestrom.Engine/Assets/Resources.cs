namespace Kestrom.Engine;

/// <summary>The catalog's assets, shared by everyone who asks during one run.</summary>
public static class Resources
{
    /// <summary>The asset at a path, or null when there is none. One of another type is an error.</summary>
    public static T? Load<T>(string path) where T : class
    {
        Runtime runtime = Runtime.Current;
        if (runtime.Assets.TryGetValue(path, out object? asset)) return (T)asset;
        return runtime.Catalog.Assets.TryGetValue(path, out Func<object>? load) ? (T)(runtime.Assets[path] = load()) : null;
    }

    /// <summary>The asset at a path that must have one.</summary>
    public static T Require<T>(string path) where T : class => Load<T>(path) ?? throw new KeyNotFoundException($"No asset is at '{path}'.");
}
