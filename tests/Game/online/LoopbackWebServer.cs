/*
 * Answers HTTP requests on the loopback address by handing them to an IWebApi, so that a test can
 * run the game's calls over a real connection. A single background loop, started by the
 * constructor, takes the requests one after another until Dispose.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;
using Tessivar.Services;

namespace Tessivar.Tests;

/// <summary>Serves a web API over real HTTP on this machine. An answer with status 0 is never sent.</summary>
internal sealed class LoopbackWebServer : IDisposable
{
    private readonly HttpListener listener = new();
    private int held;

    public LoopbackWebServer(IWebApi api)
    {
        // Port 0 lets the system choose a free port. The probe is disposed before the listener
        // starts, as both could not hold that port at once.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}";
        }
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        Task.Run(() => Serve(api));
    }

    public string Address { get; }

    /// <summary>The requests that came and are kept unanswered.</summary>
    public int Held => Volatile.Read(ref held);

    public void Dispose() => listener.Abort();

    private async Task Serve(IWebApi api)
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            var form = HttpUtility.ParseQueryString(await new StreamReader(context.Request.InputStream).ReadToEndAsync());
            var (status, text) = api.Answer(new(context.Request.RawUrl!, context.Request.Headers["Authorization"], form["data"]));
            if (status == 0)
            {
                // The response is left open, so the client goes on waiting. The count is atomic
                // because tests read Held from another thread.
                Interlocked.Increment(ref held);
                continue;
            }

            context.Response.StatusCode = status;
            context.Response.Close(Encoding.UTF8.GetBytes(text), willBlock: true);
        }
    }
}
