namespace Tessivar.Engine;

/// <summary>The transport of a host with no network: every call fails.</summary>
public sealed class OfflineTransport : IWebTransport
{
    public void Start(WebCall call) => call.Fail("There is no network.");
}
