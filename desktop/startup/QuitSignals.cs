using System.Runtime.InteropServices;

namespace WinterYard.Desktop;

/// <summary>Turns the signals that would kill the process into a request, so that the run can end in order.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;
    volatile Action? whenReceived;

    public QuitSignals() => registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public bool Received => received;

    /// <summary>Runs on the signal's own thread as it comes, such as to wake the game's thread from a wait.</summary>
    public Action? WhenReceived
    {
        set => whenReceived = value;
    }

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        received = true;
        whenReceived?.Invoke();
    });
}
