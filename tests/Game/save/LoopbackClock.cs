using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tessivar.Tests;

/// <summary>A clock server on this machine that answers each request as its script says, however badly. It stops when disposed.</summary>
internal sealed class LoopbackClock : IDisposable
{
    // What a streamed body may reach before the server gives up on a client that reads it all, so that a fault costs bounded memory.
    public const long StreamCap = 64 << 20;

    private static readonly byte[] Filler = new byte[64 << 10];

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Func<int, Reply> script;
    private int requests;
    private long streamed;

    /// <param name="script">The reply to the request of each number, from 0.</param>
    public LoopbackClock(Func<int, Reply> script)
    {
        this.script = script;
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
        Task.Run(Serve);
    }

    /// <summary>How a request is answered.</summary>
    public enum Kind
    {
        /// <summary>Headers with the date and an empty body.</summary>
        Date,

        /// <summary>Headers with the date, then a body without end.</summary>
        Endless,

        /// <summary>Nothing at all, with the connection held open.</summary>
        Silent,

        /// <summary>Headers with the date and a hundred kilobytes of another header.</summary>
        HugeHeaders,

        /// <summary>Headers with the date, a byte every twentieth of a second.</summary>
        Drip,
    }

    public readonly record struct Reply(Kind Kind, DateTime Date = default);

    public string Address { get; }

    public int Requests => Volatile.Read(ref requests);

    /// <summary>Bytes of endless bodies that the clients took.</summary>
    public long Streamed => Interlocked.Read(ref streamed);

    /// <summary>An endless body ended because the client hung up, not because it reached the cap.</summary>
    public bool HungUp { get; private set; }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = Task.Run(() => Answer(client, script(Interlocked.Increment(ref requests) - 1)));
        }
    }

    private async Task Answer(TcpClient client, Reply reply)
    {
        using (client)
        {
            try
            {
                NetworkStream stream = client.GetStream();
                await ReadRequest(stream);
                if (reply.Kind == Kind.Silent)
                {
                    await Task.Delay(Timeout.Infinite, stop.Token);
                    return;
                }

                string length = reply.Kind == Kind.Endless ? "" : "Content-Length: 0\r\n";
                string filler = reply.Kind == Kind.HugeHeaders ? $"X-Filler: {new string('x', 100 << 10)}\r\n" : "";
                byte[] head = Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nDate: {reply.Date:r}\r\n{filler}{length}Connection: close\r\n\r\n");
                if (reply.Kind == Kind.Drip)
                {
                    for (int at = 0; at < head.Length; at++)
                    {
                        await stream.WriteAsync(head.AsMemory(at, 1), stop.Token);
                        await Task.Delay(50, stop.Token);
                    }
                }
                else
                {
                    await stream.WriteAsync(head, stop.Token);
                }
                while (reply.Kind == Kind.Endless && Streamed < StreamCap)
                {
                    await stream.WriteAsync(Filler, stop.Token);
                    Interlocked.Add(ref streamed, Filler.Length);
                }
            }
            catch (Exception error) when (error is IOException or SocketException)
            {
                HungUp = true;
            }
            catch (OperationCanceledException)
            {
            }
        }
    }

    private async Task ReadRequest(NetworkStream stream)
    {
        var request = new StringBuilder();
        var buffer = new byte[1024];
        while (!request.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
        {
            int read = await stream.ReadAsync(buffer, stop.Token);
            if (read == 0)
                throw new IOException("The client left before its request was whole.");
            request.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
    }
}
