using System.Runtime.InteropServices;

namespace Elfling.Desktop.Hosting;

/// <summary>
/// SIGTERM (a logout or shutdown), SIGINT (Ctrl+C) and SIGHUP (a closed terminal) close the game
/// as the window's close button does. The signal only sets a flag; the loop reads it and ends on
/// the game thread, so the quit path (coins booked, save flushed, window place kept, log closed)
/// is the one the window's close takes. Every such signal is held back from the runtime, because
/// a logout may send SIGHUP right behind SIGTERM.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile string? _received;

    public QuitSignals()
    {
        _registrations = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }
            .Select(signal => PosixSignalRegistration.Create(signal, Hold))];
    }

    /// <summary>The first signal that came (as "SIGTERM" and the like); null while none has.</summary>
    public string? Received => _received;

    private void Hold(PosixSignalContext context)
    {
        context.Cancel = true;
        _received ??= context.Signal.ToString();
    }

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in _registrations) registration.Dispose();
    }
}
