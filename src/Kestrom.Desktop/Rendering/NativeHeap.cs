using System.Runtime.InteropServices;

namespace Kestrom.Desktop.Rendering;

/// <summary>Hands the C heap's free pages back to the system.</summary>
/// <remarks>
/// A scene change frees many scattered blocks at once (pictures, meshes, the physics world). glibc keeps them, so without this the
/// resident size creeps up over many round trips although nothing leaks. Other C libraries lack the call, and then this does nothing.
/// </remarks>
internal static partial class NativeHeap
{
    private static bool isMissing = !OperatingSystem.IsLinux();

    public static void Trim()
    {
        if (isMissing) return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            isMissing = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
