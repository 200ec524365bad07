using System.Runtime.InteropServices;

namespace Zorvantide.Desktop;

/// <summary>Turns Ctrl+C, a polite kill and a closed terminal into a request to quit, so that the game saves first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly CancellationTokenSource quit = new();
    private readonly PosixSignalRegistration[] registrations;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public CancellationToken Token => quit.Token;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        quit.Cancel();
    }
}
