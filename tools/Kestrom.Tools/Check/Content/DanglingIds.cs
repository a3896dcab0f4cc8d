/*
 * Looks up the ids found in the built content and reports each unknown one once, at its first
 * place of use, with a count of the others: three uses read "(and 2 more)".
 */
namespace Kestrom.Tools.Check;

/// <summary>An id that names no template or picture.</summary>
public sealed class DanglingIds : IContentLint
{
    public IEnumerable<Problem> Find(BuiltContent content) =>
        from held in content.Ids
        where !Resolves(held.Id, content.Catalog)
        group held by held.Id into uses
        let others = uses.Count() > 1 ? $" (and {uses.Count() - 1} more)" : ""
        select new Problem(uses.First().Where + others, $"no {uses.Key.GetType().Name.ToLowerInvariant()} is called '{uses.Key}'");

    private static bool Resolves(object id, Catalog catalog) => id switch
    {
        Template { IsEmpty: false } template => catalog.Templates.ContainsKey(template.ToString()),
        Picture { IsEmpty: false } picture => Artwork.Has(picture) || catalog.Assets.ContainsKey(picture.ToString()),
        _ => true,
    };
}
