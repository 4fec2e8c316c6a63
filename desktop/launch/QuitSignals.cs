using System.Runtime.InteropServices;

namespace ArrowDuel.Desktop;

/// <summary>Turns the signals that would end the process on the spot into a request to quit properly.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly TimeSpan WindowsGrace = TimeSpan.FromSeconds(5);

    private readonly List<PosixSignalRegistration> registrations;
    private volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public bool Received => received;

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = received = true;

        // When its console closes or the user logs off, Windows ends the process as soon as this returns.
        if (OperatingSystem.IsWindows() && context.Signal != PosixSignal.SIGINT)
            Thread.Sleep(WindowsGrace);
    }
}
