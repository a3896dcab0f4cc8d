namespace Kestrom.Tools.Check;

/// <summary>A template or picture that the data should name and does not.</summary>
public sealed class EmptyIds : IContentLint
{
    // The game never shows these.
    private static readonly string[] Optional =
        [".deployableTroops", ".textureMainHouseEnemy", ".Farmer.buttonImage", ".Farmer.iconSkill"];

    public IEnumerable<Problem> Find(BuiltContent content) =>
        from held in content.Ids
        where held.IsInData && held.Id.ToString() == "" && !Optional.Any(end => held.Where.EndsWith(end, StringComparison.Ordinal))
        select new Problem(held.Where, "is empty");
}
