namespace Tessivar.Services;

/// <summary>The client of the game's hosted backend. It never throws: every call ends in one answer.</summary>
public interface IBackendClient
{
    bool IsInitialized { get; }
    bool IsQueueRunning { get; }

    /// <summary>The calls that wait in the send queue.</summary>
    int QueuedCount { get; }

    BackendAnswer Initialize();

    /// <summary>Works the send queue off, and hands the answers that have come to their handlers.</summary>
    void Poll();

    /// <summary>Blocks until the answer is there.</summary>
    BackendAnswer Call(BackendCall call);

    /// <summary>The handler runs in a later <see cref="Poll"/>.</summary>
    void Send(BackendCall call, Action<BackendAnswer> answered);

    /// <summary>As <see cref="Send"/>, but the call waits its turn in the send queue.</summary>
    void Enqueue(BackendCall call, Action<BackendAnswer>? answered = null);
}
