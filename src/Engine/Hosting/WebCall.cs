namespace Tessivar.Engine;

/// <summary>One HTTP request and, once it is done, its answer.</summary>
public sealed class WebCall(HttpMethod method, string address)
{
    private volatile bool isDone;

    public HttpMethod Method { get; } = method;
    public string Address { get; } = address;
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Ends the call once the headers are in, leaving the body unread however long it is; <see cref="Text"/> stays empty.</summary>
    public bool HeadersOnly { get; init; }

    /// <summary>The longest body that is read; a longer one fails the call, read no further. Well above any real answer.</summary>
    public long MostAnswerBytes { get; init; } = DefaultMostAnswerBytes;

    /// <summary>A web API's largest table, a player's items, comes to well under a megabyte.</summary>
    public const long DefaultMostAnswerBytes = 16L << 20;

    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>Sent URL-encoded as the body when it has any field.</summary>
    public Dictionary<string, string> Form { get; } = [];

    public bool IsDone => isDone;

    /// <summary>0 when no answer came.</summary>
    public int Status { get; private set; }

    public string Text { get; private set; } = "";
    public Dictionary<string, string> AnswerHeaders { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Why no answer came, or null.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Status is >= 200 and < 300;

    /// <summary>Hands the call to the running world's transport; a routine then yields <c>Wait.For(call)</c>.</summary>
    public WebCall Send()
    {
        World.Current.Host.Web.Start(this);
        return this;
    }

    public void Answer(int status, string text)
    {
        (Status, Text) = (status, text);
        isDone = true;
    }

    public void Fail(string error)
    {
        Error = error;
        isDone = true;
    }
}
