using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kestrom.Engine;

/// <summary>The writable static fields and events of an assembly, as they were before anything ran.</summary>
/// <remarks>Restoring them lets one process run the app many times, and no new static can be forgotten.</remarks>
public sealed class StaticState(Assembly assembly)
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly (FieldInfo Field, object? Value)[] initial =
    [
        .. from type in assembly.GetTypes()
           where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
           from field in type.GetFields(Statics)
           where !field.IsInitOnly && !field.IsLiteral
           select (field, field.GetValue(null)),
    ];

    public void Restore()
    {
        foreach (var (field, value) in initial) field.SetValue(null, value);
    }
}
