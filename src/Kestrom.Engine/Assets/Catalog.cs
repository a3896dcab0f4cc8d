namespace Kestrom.Engine;

/// <summary>Everything that can be asked for by name: scenes, templates and assets, each as the function that makes it.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> scenes = [];
    private readonly Dictionary<string, Func<SceneObject>> templates = [];
    private readonly Dictionary<string, Func<object>> assets = [];

    public IReadOnlyDictionary<string, Func<IEnumerable<SceneObject>>> Scenes => scenes;
    public IReadOnlyDictionary<string, Func<SceneObject>> Templates => templates;
    public IReadOnlyDictionary<string, Func<object>> Assets => assets;

    /// <summary>A scene is its top objects, in the order in which they are created.</summary>
    public void AddScene(string name, Func<IEnumerable<SceneObject>> build) => scenes.Add(name, build);

    public void AddTemplate(string id, Func<SceneObject> build) => templates.Add(id, build);

    public void AddTemplate(Template template, Func<SceneObject> build) => AddTemplate(template.ToString(), build);

    /// <summary>An asset is loaded on first use, once per run.</summary>
    public void AddAsset(string path, Func<object> load) => assets.Add(path, load);
}
