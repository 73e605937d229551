using System.Collections.Concurrent;

namespace Tessivar.Tests;

/// <summary>Real HTTP whose deadlines run on a clock that the test steps, and which knows the calls that it has carried.</summary>
internal sealed class SteppedTransport : IWebTransport
{
    private readonly ConcurrentQueue<WebCall> calls = [];
    private readonly HttpTransport http;

    public SteppedTransport() => http = new(Clock);

    public SteppedClock Clock { get; } = new();

    /// <summary>The calls carried that have not yet ended.</summary>
    public int Open => calls.Count(call => !call.IsDone);

    public void Start(WebCall call)
    {
        calls.Enqueue(call);
        http.Start(call);
    }
}
