namespace Tessivar.Services;

/// <summary>The local backend client with its calls recorded, and with answers that a test can replace or hold back.</summary>
public sealed class FakeBackendClient(DataFolder files, IReachability network) : LocalBackendClient(files, network)
{
    public List<BackendCall> Calls { get; } = [];

    /// <summary>Gives the answer to a call, or null to let the backend answer.</summary>
    public Func<BackendCall, BackendAnswer?>? Script { get; set; }

    public bool FailsToInitialize { get; set; }

    /// <summary>This many polls do nothing.</summary>
    public int Delay { get; set; }

    public override BackendAnswer Initialize() => FailsToInitialize ? new("500") : base.Initialize();

    public override void Poll()
    {
        if (Delay > 0)
            Delay--;
        else
            base.Poll();
    }

    public override BackendAnswer Call(BackendCall call)
    {
        Calls.Add(call);
        return Script?.Invoke(call) ?? base.Call(call);
    }
}
