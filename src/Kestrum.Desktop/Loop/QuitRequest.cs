using System.Runtime.InteropServices;

namespace Kestrum.Desktop.Loop;

/// <summary>The wish to close the game in good order. While it exists, the signals that would kill the process make it.</summary>
internal sealed class QuitRequest : IDisposable
{
    private readonly PosixSignalRegistration[] signals;
    private volatile bool isMade;

    public QuitRequest() => signals = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public bool IsMade => isMade;

    /// <summary>Safe to call from any thread.</summary>
    public void Make() => isMade = true;

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
    }

    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Make();
    });
}
