using System.Runtime.InteropServices;

namespace Tessivar.Desktop;

/// <summary>Ends the game on SIGTERM or SIGINT at any moment: at once while it starts, and in its own time, so that it saves, once it plays.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration terminate;
    private readonly PosixSignalRegistration interrupt;
    private volatile bool playing;
    private volatile bool requested;

    /// <summary>Made first thing, so that no moment of the start is deaf to a signal.</summary>
    public StopSignals()
    {
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle);
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle);
    }

    /// <summary>A signal came while the game played, and the loop is to end.</summary>
    public bool Requested => requested;

    /// <summary>From now on a signal asks the loop to end, which saves; a second one still ends the game at once.</summary>
    public void Playing() => playing = true;

    public void Dispose()
    {
        terminate.Dispose();
        interrupt.Dispose();
    }

    // Until the loop runs, nothing is held that a save would keep, and the start may be waiting on a call that does not return.
    private void Handle(PosixSignalContext signal)
    {
        signal.Cancel = playing && !requested;
        requested = true;
    }
}
