using System.Runtime.InteropServices;

namespace Elfling.Desktop.Hosting;

/// <summary>
/// Hands memory back to the system: as the loader opens, when the scene just left is garbage, and
/// after a frame that uploaded megabytes of pictures, whose pixels are garbage then. Nothing else
/// would collect them: the game allocates almost nothing a frame, so the collector would not run
/// for minutes and each scene's and panel's leavings would pile up. The pause (about 10 ms) falls
/// in the loader's light frames or in a frame that was long already.
/// </summary>
public static partial class MemoryTidy
{
    public static void Collect()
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
