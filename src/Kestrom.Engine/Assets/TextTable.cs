namespace Kestrom.Engine;

/// <summary>A localization table: an asset of texts by key.</summary>
public sealed class TextTable(IReadOnlyDictionary<string, string> texts)
{
    /// <summary>The text under a key. A missing one reads as its key, so the gap shows on screen.</summary>
    public string this[string key] => texts.GetValueOrDefault(key, key);

    public static TextTable Load(string name) => Resources.Require<TextTable>(name);

    public bool Contains(string key) => texts.ContainsKey(key);
}
