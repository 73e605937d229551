/*
 * Puts a LocalBackend behind the client interface and holds its answers back, so that handlers run
 * within Poll. Send gets the answer at once and queues only its handler, while Enqueue keeps the
 * whole call until a Poll sends it.
 */
namespace Tessivar.Services;

/// <summary>A backend client whose backend is a file on this machine.</summary>
public class LocalBackendClient(DataFolder files, IReachability network) : IBackendClient
{
    private readonly LocalBackend backend = new(files);
    private readonly Queue<(BackendCall Call, Action<BackendAnswer>? Answered)> sendQueue = [];
    private readonly Queue<Action> arrived = [];

    public bool IsInitialized { get; private set; }
    public bool IsQueueRunning => IsInitialized;
    public int QueuedCount => sendQueue.Count;

    public virtual BackendAnswer Initialize()
    {
        IsInitialized = true;
        return new("204");
    }

    public virtual void Poll()
    {
        // This comes before the handlers, so a waiting call is sent and its answer handed over in
        // the same poll.
        while (sendQueue.TryDequeue(out var waiting))
            Send(waiting.Call, waiting.Answered ?? (_ => { }));

        // What a handler sends is answered in the next poll.
        for (int count = arrived.Count; count > 0; count--)
            arrived.Dequeue()();
    }

    /// <summary>
    /// An enqueued call gets here during Poll, so the network's state at that moment counts.
    /// </summary>
    public virtual BackendAnswer Call(BackendCall call) =>
        !IsInitialized ? new("503") : !network.IsReachable ? new(BackendAnswer.ConnectionLost) : backend.Answer(call);

    public void Send(BackendCall call, Action<BackendAnswer> answered)
    {
        var answer = Call(call);
        arrived.Enqueue(() => answered(answer));
    }

    public void Enqueue(BackendCall call, Action<BackendAnswer>? answered = null) => sendQueue.Enqueue((call, answered));
}
