using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>Turns Ctrl+C and the system's request to end into an orderly stop. A second one ends the process.</summary>
public sealed class StopSignals : IDisposable
{
    private readonly TaskCompletionSource requested = new();
    private readonly PosixSignalRegistration[] registrations;

    public StopSignals() =>
        registrations = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM],
            signal =>
                PosixSignalRegistration.Create(signal, context => context.Cancel = requested.TrySetResult())
        );

    public Task Requested => requested.Task;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
