using System.Diagnostics.CodeAnalysis;

namespace Kestrom.Engine.Scenes;

/// <summary>A destroyed object reads as empty. Test scene references with these, in place of <c>?.</c> and <c>is null</c>.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
