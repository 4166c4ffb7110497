using System.Runtime.InteropServices;

namespace Elfling.Desktop.Hosting;

/// <summary>
/// Hands memory back to the system as the loader opens. The scene just left is garbage then, and
/// nothing else would collect it: the game allocates almost nothing a frame, so the collector
/// would not run again for minutes and each scene's leavings would pile up. The loader's frames
/// are light, so the pause (about 10 ms) is not felt.
/// </summary>
public static partial class MemoryTidy
{
    public static void AfterScene()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            // The C library keeps freed blocks (pictures the renderer let go of) for reuse unless asked.
            TrimMalloc(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its own allocator decides.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int TrimMalloc(nuint pad);
}
