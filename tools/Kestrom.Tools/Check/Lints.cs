namespace Kestrom.Tools.Check;

/// <summary>One kind of mistake in the configuration assets. The check finds every lint by itself.</summary>
public interface IDataLint
{
    IEnumerable<Problem> Find(GameAssets assets);
}

/// <summary>One kind of mistake in the built scenes and templates, or in the ids that name them.</summary>
public interface IContentLint
{
    IEnumerable<Problem> Find(BuiltContent content);
}
