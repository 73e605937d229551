namespace Tessivar.Engine;

/// <summary>Carries web calls. It never throws, and ends each call with an answer or a failure, from any thread.</summary>
public interface IWebTransport
{
    void Start(WebCall call);
}
