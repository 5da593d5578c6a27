using System.Runtime.InteropServices;

namespace Whirlblade.Desktop;

/// <summary>
/// Turns SIGTERM and SIGINT into a quit request the game loop picks up, so the game gets its quit notice and
/// exits cleanly instead of being cut off. The signal arrives on another thread; only a flag crosses over.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _requested;

    public QuitSignals()
    {
        _registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
        ];
    }

    /// <summary>True once a signal asked the process to end.</summary>
    public bool Requested => _requested;

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _requested = true;
    }
}
