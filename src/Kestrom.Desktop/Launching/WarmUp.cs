using System.Reflection;
using System.Runtime.CompilerServices;
using Kestrom.Desktop.Rendering;

namespace Kestrom.Desktop;

/// <summary>Does on spare cores what would otherwise hold up the start, or a battle's first blows: mostly compiling code.</summary>
/// <remarks>Nothing waits for it, and none of it may touch the runtime or OpenGL.</remarks>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static void Begin()
    {
        InBackground(Drawings.Rehearse, () => CompileAll(typeof(WarmUp), typeof(GameContent)));
        InBackground(GameAssets.Rehearse, () => CompileAll(typeof(Runtime), typeof(GameStart)));
        InBackground(Props.Load, FighterAnimations.BakeAll, PhysicsRehearsal.Run);
    }

    private static void InBackground(params Action[] jobs) => new Thread(() =>
    {
        try
        {
            foreach (Action job in jobs) job();
        }
        catch (Exception)
        {
            // The main thread meets the same fault when it does the work for real, and reports it.
        }
    }) { IsBackground = true, Name = nameof(WarmUp) }.Start();

    /// <summary>Compiles, without running them, the methods of the assemblies that these types are in.</summary>
    private static void CompileAll(params Type[] landmarks)
    {
        foreach (Type type in landmarks.SelectMany(landmark => landmark.Assembly.GetTypes()))
        {
            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null) RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
