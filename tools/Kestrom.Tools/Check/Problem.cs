namespace Kestrom.Tools.Check;

/// <summary>One mistake, and the entry or object that has it.</summary>
public sealed record Problem(string Where, string What)
{
    public override string ToString() => $"{Where}: {What}";

    /// <summary>The entries of a list that break a rule, each named by its index.</summary>
    public static IEnumerable<Problem> Unless<T>(string list, IEnumerable<T> entries, Func<T, int, bool> holds, string what) =>
        from entry in entries.Index()
        where !holds(entry.Item, entry.Index)
        select new Problem($"{list}[{entry.Index}]", what);

    public static IEnumerable<Problem> Unless<T>(string list, IEnumerable<T> entries, Func<T, bool> holds, string what) =>
        Unless(list, entries, (entry, _) => holds(entry), what);

    public static IEnumerable<Problem> Unless(string where, bool holds, string what) => holds ? [] : [new Problem(where, what)];
}
