using System.Reflection;

namespace Kestrom.Game.Core;

public static partial class Utils
{
    /// <summary>Copies every public field and returns the target. Lists and nested records end up shared.</summary>
    public static T CopyAllTo<T>(T source, T target)
        where T : class
    {
        foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            field.SetValue(target, field.GetValue(source));
        }

        return target;
    }

    public static List<T> CopyList<T>(IEnumerable<T> origin)
        where T : class, new() => [.. origin.Select(item => CopyAllTo(item, new T()))];
}
