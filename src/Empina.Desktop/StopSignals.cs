using System.Runtime.InteropServices;

namespace Empina.Desktop;

/// <summary>Turns Ctrl+C and the system's requests to stop into a flag, so that the game ends between frames and saves.</summary>
sealed class StopSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool hasArrived;

    public StopSignals() => registrations = [Listen(PosixSignal.SIGINT), Listen(PosixSignal.SIGTERM), Listen(PosixSignal.SIGHUP)];

    public bool HasArrived => hasArrived;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    // A second signal is left to end the process, in case the game is stuck.
    PosixSignalRegistration Listen(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => (context.Cancel, hasArrived) = (!hasArrived, true));
}
