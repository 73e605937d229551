using System.Text;

namespace Tessivar.Engine;

/// <summary>Carries web calls over real HTTP. It opens no socket until a call is made.</summary>
/// <param name="clock">What each call's deadline is timed by; the machine's own unless a test steps one.</param>
public sealed class HttpTransport(TimeProvider? clock = null) : IWebTransport
{
    // In kilobytes, for all the headers of an answer together; a clock's answer is read for its date header alone.
    private const int MostHeaderKilobytes = 64;

    // Under the size at which a buffer would go to the large objects' space.
    private const int ChunkBytes = 32 << 10;

    private static readonly Lazy<HttpClient> Client = new(() =>
        new(new SocketsHttpHandler { MaxResponseHeadersLength = MostHeaderKilobytes }) { Timeout = Timeout.InfiniteTimeSpan });

    public void Start(WebCall call) => Task.Run(() => Carry(call));

    private async Task Carry(WebCall call)
    {
        try
        {
            using var deadline = clock is null
                ? new CancellationTokenSource(call.Timeout)
                : new CancellationTokenSource(call.Timeout, clock);
            using var request = new HttpRequestMessage(call.Method, call.Address);
            foreach (var (name, value) in call.Headers)
                request.Headers.TryAddWithoutValidation(name, value);
            if (call.Form.Count > 0)
                request.Content = new FormUrlEncodedContent(call.Form);

            // The call returns with the headers; disposing the answer drops the connection with whatever of the body is unread.
            using var response = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            foreach (var (name, values) in response.Headers.NonValidated)
                call.AnswerHeaders[name] = values.ToString();
            string? text = call.HeadersOnly ? "" : await BoundedBody(response.Content, call.MostAnswerBytes, deadline.Token);
            if (text is null)
                call.Fail(FormattableString.Invariant($"The answer is longer than {call.MostAnswerBytes} bytes, and was not read."));
            else
                call.Answer((int)response.StatusCode, text);
        }
        catch (OperationCanceledException)
        {
            call.Fail("The request timed out.");
        }
        catch (Exception exception)
        {
            call.Fail(exception.Message);
        }
    }

    /// <summary>The body as text, or null when it is longer than the bound, which is then read no further.</summary>
    private static async Task<string?> BoundedBody(HttpContent content, long most, CancellationToken cancel)
    {
        if (content.Headers.ContentLength > most)
            return null;

        await using var body = await content.ReadAsStreamAsync(cancel);
        using var kept = new MemoryStream();
        byte[] buffer = new byte[ChunkBytes];
        for (int read; (read = await body.ReadAsync(buffer, cancel)) > 0;)
        {
            if (kept.Length + read > most)
                return null;
            kept.Write(buffer, 0, read);
        }
        return Encoding.UTF8.GetString(kept.GetBuffer(), 0, (int)kept.Length);
    }
}
