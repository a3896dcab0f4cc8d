/*
 * Builds a catalog's scenes, templates and assets and walks the results by reflection to collect
 * the ids they hold. The constructor does all the work: it gathers from the data files first, then
 * builds each entry through Try, which turns an exception into a recorded failure. AddTree lists
 * the objects and components of a tree and hands their fields to Gather, which calls itself
 * through GatherFields for nested objects. The finished lists are what the content lints read.
 */
using System.Collections;
using System.Reflection;

namespace Kestrom.Tools.Check;

/// <summary>A scene or template as built, with every object and component in it.</summary>
public sealed record BuiltTree(string Id, IReadOnlyList<(string Where, object Part)> Parts);

/// <summary>A <see cref="Template"/> or <see cref="Picture"/>, and the member that holds it.</summary>
public sealed record HeldId(string Where, object Id, bool IsInData);

/// <summary>Everything that a catalog can build, built once outside the scene, and every id found in it or in the assets.</summary>
public sealed class BuiltContent
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by identity, so that two equal records are both searched, while a shared or
    /// circular object is entered once and its ids are listed under the first path that reached it.
    /// </summary>
    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);

    public BuiltContent(GameAssets assets, Catalog catalog)
    {
        Catalog = catalog;
        // The data goes first, because an object also reachable from a scene is searched once and
        // should then count as data.
        foreach (var (file, asset) in assets.Files) Gather(file, asset, isInData: true);
        foreach (var (name, build) in catalog.Scenes) Try(name, () => AddTree(name, build()));
        foreach (var (id, build) in catalog.Templates) Try(id, () => AddTree(id, [build()]));
        foreach (var (path, load) in catalog.Assets) Try(path, () => load());
    }

    public Catalog Catalog { get; }
    public List<BuiltTree> Trees { get; } = [];
    public List<HeldId> Ids { get; } = [];

    /// <summary>What threw while it was built.</summary>
    public List<Problem> Failures { get; } = [];

    private static bool IsOurs(Type type) => type.Namespace?.StartsWith("Kestrom", StringComparison.Ordinal) == true;

    /// <summary>
    /// Structs other than the two id types are passed over, so an id inside one would not be found.
    /// </summary>
    private static bool MayHoldIds(Type type) => type == typeof(Template) || type == typeof(Picture) || !type.IsValueType;

    /// <summary>
    /// Reflection leaves a base class's private fields out of a derived type's list, hence the
    /// climb through the base types. It ends at the first type outside the Kestrom namespace.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || !IsOurs(type) ? [] : type.GetFields(Declared | BindingFlags.Instance).Concat(FieldsOf(type.BaseType));

    // A property's field is called "<Name>k__BackingField".
    private static string NameOf(FieldInfo field) => field.Name.TrimStart('<').Split('>')[0];

    /// <summary>
    /// One entry that throws costs just its own tree, and the others are still built and checked.
    /// </summary>
    private void Try(string id, Action build)
    {
        try
        {
            build();
        }
        catch (Exception error)
        {
            Failures.Add(new Problem(id, $"cannot be built: {error.Message}"));
        }
    }

    private void AddTree(string id, IEnumerable<SceneObject> tops)
    {
        List<(string Where, object Part)> parts = [];
        foreach (SceneObject item in tops.SelectMany(top => top.FindAllInChildren<SceneObject>(includeInactive: true)))
        {
            string where = $"{id} '{item}'";
            parts.Add((where, item));
            foreach (Component component in item.Components) parts.Add(($"{where} {component.GetType().Name}", component));
        }

        Trees.Add(new BuiltTree(id, parts));
        // Goes straight to the fields, since Gather ignores objects and components. That keeps a
        // reference to another part from being followed out of its place in the tree.
        foreach (var (where, part) in parts) GatherFields(where, part, isInData: false);
    }

    private void Gather(string where, object? value, bool isInData)
    {
        if (value is Template or Picture)
        {
            Ids.Add(new HeldId(where, value, isInData));
        }
        else if (value is IList list)
        {
            Type type = list.GetType();
            // Skips a list of numbers without visiting its items. An array tells its element type,
            // a generic list its first type argument, and a list with neither counts as object and
            // is searched.
            if (!MayHoldIds(type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault(typeof(object)))) return;
            // The index joins the path, as in "file.rows[2].icon", so that a problem points at the
            // exact entry.
            foreach (var (index, item) in list.Cast<object?>().Index()) Gather($"{where}[{index}]", item, isInData);
        }
        else if (value is not (null or SceneObject or Component) && visited.Add(value))
        {
            GatherFields(where, value, isInData);
        }
    }

    private void GatherFields(string where, object holder, bool isInData)
    {
        foreach (FieldInfo field in FieldsOf(holder.GetType()).Where(field => MayHoldIds(field.FieldType)))
            Gather($"{where}.{NameOf(field)}", field.GetValue(holder), isInData);
    }
}
