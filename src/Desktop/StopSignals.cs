using System.Runtime.InteropServices;

namespace Quovanel.Desktop;

/// <summary>Ctrl-C and the system's requests to end, held back so that the game can save.</summary>
sealed class StopSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool hasCome;

    public StopSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Note))];
    }

    public bool HasCome => hasCome;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void Note(PosixSignalContext context) => context.Cancel = hasCome = true;
}
