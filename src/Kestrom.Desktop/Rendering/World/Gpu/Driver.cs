using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kestrom.Desktop.Rendering;

/// <summary>The one OpenGL call that raylib does not wrap.</summary>
internal static unsafe class Driver
{
    private static readonly delegate* unmanaged<void> GlFlush = FindFlush();

    /// <summary>Starts work on the draws so far. Software GL then fills their pixels while this thread transforms the next ones.</summary>
    public static void Flush()
    {
        if (GlFlush != null) GlFlush();
    }

    // raylib's loader keeps each function's address in a variable. Not every build exports them; going without only costs time.
    private static delegate* unmanaged<void> FindFlush() =>
        NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out nint library)
        && NativeLibrary.TryGetExport(library, "glad_glFlush", out nint variable)
            ? *(delegate* unmanaged<void>*)variable
            : null;
}
