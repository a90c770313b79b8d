using System.Runtime.InteropServices;

namespace Tidesong.Desktop.Host;

/// <summary>Turns Ctrl+C and SIGTERM into a request to quit, which the frame loop honours like a closed window.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool requested;

    public QuitSignals()
    {
        registrations = [Register(PosixSignal.SIGINT), Register(PosixSignal.SIGTERM)];
    }

    public bool Requested => requested;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in registrations)
        {
            registration.Dispose();
        }
    }

    private PosixSignalRegistration Register(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // The process stays up until the frame loop has quit in order.
        context.Cancel = true;
        requested = true;
    });
}
