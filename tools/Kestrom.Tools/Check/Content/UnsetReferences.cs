/*
 * Checks the public required members of the objects and components in each built tree. Find reads
 * each member's value by reflection, and FaultOf turns it into a fault text or null. The parts of
 * the same tree serve as the set of allowed targets, so a reference into another tree is a fault
 * as well.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kestrom.Tools.Check;

/// <summary>A required reference that is empty, or that points at something which was built but never put into the tree.</summary>
public sealed class UnsetReferences : IContentLint
{
    public IEnumerable<Problem> Find(BuiltContent content) =>
        from tree in content.Trees
        let inTree = tree.Parts.Select(entry => entry.Part).ToHashSet()
        from entry in tree.Parts
        from member in entry.Part.GetType().GetMembers(BindingFlags.Public | BindingFlags.Instance)
        where member.IsDefined(typeof(RequiredMemberAttribute))
        let fault = FaultOf(member is FieldInfo field ? field.GetValue(entry.Part) : ((PropertyInfo)member).GetValue(entry.Part), inTree)
        where fault is not null
        select new Problem($"{entry.Where}.{member.Name}", fault);

    /// <summary>
    /// A list is judged by its items and yields just its first fault, while an empty list passes.
    /// </summary>
    private static string? FaultOf(object? value, HashSet<object> inTree) => value switch
    {
        null or Template { IsEmpty: true } or Picture { IsEmpty: true } => "is not set",
        SceneObject or Component when !inTree.Contains(value) => "is not part of the same scene or template",
        IList list => list.Cast<object?>().Select(item => FaultOf(item, inTree)).FirstOrDefault(fault => fault is not null),
        _ => null,
    };
}
