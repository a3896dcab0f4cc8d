using System.Text.Json.Serialization;

namespace Kestrom.Engine;

/// <summary>Names a build function of the <see cref="Catalog"/>. Every use makes a fresh, wired tree.</summary>
[JsonConverter(typeof(TemplateJsonConverter))]
public readonly record struct Template(string? Id)
{
    public bool IsEmpty => string.IsNullOrEmpty(Id);

    /// <summary>The last segment of the id, which names the objects made from it.</summary>
    public string Name => Id is null ? "" : Id[(Id.LastIndexOf('/') + 1)..];

    /// <summary>Whether the catalog holds it.</summary>
    public bool IsKnown => Id is not null && Runtime.Current.Catalog.Templates.ContainsKey(Id);

    /// <summary>Makes the tree outside the scene: none of its callbacks runs until it is added.</summary>
    public SceneObject Build()
    {
        if (Id is null || !Runtime.Current.Catalog.Templates.TryGetValue(Id, out Func<SceneObject>? build))
            throw new KeyNotFoundException($"No template is called '{Id}'.");
        SceneObject root = build();
        if (root.Name.Length == 0) root.Name = Name;
        return root;
    }

    /// <summary>Makes the tree under a parent, or at the top of the scene, with its own local placement.</summary>
    public SceneObject Create(SceneObject? parent = null) => Scene.Add(Build(), parent);

    /// <summary>Makes the tree at a place in the world. An inactive one waits for the caller to finish it and turn it on.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, SceneObject? parent = null, bool active = true)
    {
        SceneObject root = Build();
        bool builtActive = root.Active;
        root.Active = false;
        Scene.Add(root, parent);
        root.Position = position;
        root.Rotation = rotation;
        root.Active = active && builtActive;
        return root;
    }

    public override string ToString() => Id ?? "";
}
