namespace Tessivar.Engine;

/// <summary>Carries web calls over real HTTP. It opens no socket until a call is made.</summary>
public sealed class HttpTransport : IWebTransport
{
    private static readonly Lazy<HttpClient> Client = new(() => new() { Timeout = Timeout.InfiniteTimeSpan });

    public void Start(WebCall call) => Task.Run(() => Carry(call));

    private static async Task Carry(WebCall call)
    {
        try
        {
            using var deadline = new CancellationTokenSource(call.Timeout);
            using var request = new HttpRequestMessage(call.Method, call.Address);
            foreach (var (name, value) in call.Headers)
                request.Headers.TryAddWithoutValidation(name, value);
            if (call.Form.Count > 0)
                request.Content = new FormUrlEncodedContent(call.Form);

            // Unless the body is wanted, the call returns with the headers, and disposing the answer drops the connection unread.
            var completion = call.HeadersOnly ? HttpCompletionOption.ResponseHeadersRead : HttpCompletionOption.ResponseContentRead;
            using var response = await Client.Value.SendAsync(request, completion, deadline.Token);
            foreach (var (name, values) in response.Headers.NonValidated)
                call.AnswerHeaders[name] = values.ToString();
            string text = call.HeadersOnly ? "" : await response.Content.ReadAsStringAsync(deadline.Token);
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
}
