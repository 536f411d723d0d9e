using System.Runtime.InteropServices;

namespace Pobo.Desktop;

/// <summary>Turns a logout, a shutdown or Ctrl+C into an orderly quit, so that the game is saved.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool hasArrived;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Note));
    }

    public bool HasArrived => hasArrived;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    /// <summary>A second Ctrl+C is let through, to end a game that hangs.</summary>
    private void Note(PosixSignalContext context)
    {
        context.Cancel = !hasArrived || context.Signal != PosixSignal.SIGINT;
        hasArrived = true;
    }
}
