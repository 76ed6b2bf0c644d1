using System.Runtime.InteropServices;

namespace Stage.Desktop;

/// <summary>
/// Turns the system's requests to end (SIGTERM at a logout, SIGINT from Ctrl+C in the terminal) into a close of the
/// window, so that the game saves and stops as when the player closes it.
/// </summary>
internal sealed class CloseSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;

    // No signal is numbered 0, so that stands for none yet.
    volatile int received;

    public CloseSignals() => registrations = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT }.Select(signal => PosixSignalRegistration.Create(signal, Catch))];

    public bool Requested => received != 0;

    /// <summary>The signal that asked, once one has.</summary>
    public PosixSignal? Received => Requested ? (PosixSignal)received : null;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    void Catch(PosixSignalContext context)
    {
        // This runs on a thread of its own; the frame loop sees the wish and ends at its next turn.
        context.Cancel = true;
        received = (int)context.Signal;
    }
}
