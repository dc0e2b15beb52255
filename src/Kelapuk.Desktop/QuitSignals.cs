using System.Runtime.InteropServices;

namespace Kelapuk.Desktop;

/// <summary>
/// SIGTERM (a logout, a shutdown, <c>kill</c>) and SIGINT (Ctrl+C) ask the game to quit, as closing the
/// window does, so the exit path saves what is pending, the settings and the window's place. A second
/// signal, for a game that does not get to its exit, ends the process at once.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _requested;

    public QuitSignals()
    {
        _registrations = [PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle), PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle)];
    }

    /// <summary>A signal asked the game to quit.</summary>
    public bool Requested => _requested;

    private void Handle(PosixSignalContext context)
    {
        if (_requested) return; // not cancelled: the system's own handling ends the process
        _requested = true;
        context.Cancel = true;
    }

    public void Dispose()
    {
        foreach (var r in _registrations) r.Dispose();
    }
}
