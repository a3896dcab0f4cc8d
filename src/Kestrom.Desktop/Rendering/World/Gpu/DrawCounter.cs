namespace Kestrom.Desktop.Rendering;

/// <summary>Counts what the world sends to the GPU in one frame.</summary>
internal static class DrawCounter
{
    public static int Calls { get; private set; }

    public static int Triangles { get; private set; }

    public static void Reset() => (Calls, Triangles) = (0, 0);

    public static void Count(int triangles) => (Calls, Triangles) = (Calls + 1, Triangles + triangles);
}
