using System.Runtime.InteropServices;

namespace Elfling.Desktop.Audio;

/// <summary>
/// On Linux, ALSA prints dozens of lines to stderr while the sound device is probed on a machine
/// without sound cards. Giving it an error handler that does nothing keeps the game's own one
/// line ("no sound device") the only word about it.
/// </summary>
public static unsafe partial class AlsaQuiet
{
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetErrorHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA: nothing will be printed anyway.
        }
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged<nint, int, nint, int, nint, void> handler);

    // ALSA's handler also takes printf-style extra arguments; ignoring them is safe.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
