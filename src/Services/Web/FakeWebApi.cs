namespace Tessivar.Services;

/// <summary>The local web API with its requests recorded, and with answers that a test can replace.</summary>
public sealed class FakeWebApi : IWebApi
{
    private readonly LocalWebApi server = new();

    public List<WebApiRequest> Requests { get; } = [];

    /// <summary>Gives the answer to a request, or null to let the server answer.</summary>
    public Func<WebApiRequest, (int Status, string Text)?>? Script { get; set; }

    public (int Status, string Text) Answer(WebApiRequest request)
    {
        Requests.Add(request);
        return Script?.Invoke(request) ?? server.Answer(request);
    }
}
