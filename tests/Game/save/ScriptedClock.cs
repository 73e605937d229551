using System.Globalization;

namespace Tessivar.Tests;

/// <summary>
/// A clock server inside the test that answers each request as its script says, on the game's own frames: no socket, no thread
/// and no wall clock, so that every answer lands on a frame that the test can name.
/// </summary>
internal sealed class ScriptedClock : IWebTransport
{
    public const string Address = "https://time.example";

    private readonly List<(long Due, WebCall Call, Reply Reply)> late = [];

    /// <param name="script">The reply to the request of each number, from 0, counted across starts.</param>
    public ScriptedClock(Func<int, Reply> script) => Script = script;

    public enum Kind
    {
        /// <summary>200 with the date header.</summary>
        Date,

        /// <summary>An answer with the date header, but the status of a fault.</summary>
        ServerError,

        /// <summary>The request never ends, as a server that sends nothing, or drips its headers a byte at a time, does.</summary>
        Silent,

        /// <summary>No answer at all: the network is down.</summary>
        Unreachable,
    }

    /// <param name="Frames">How many frames after the request the reply lands.</param>
    public readonly record struct Reply(Kind Kind, DateTime Date = default, int Frames = 0);

    public Func<int, Reply> Script { get; set; }

    /// <summary>The frame of each request, from the first.</summary>
    public List<long> Requests { get; } = [];

    public static Reply At(DateTime universal, int frames = 0) => new(Kind.Date, universal, frames);

    public void Start(WebCall call)
    {
        Requests.Add(Time.Frame);
        var reply = Script(Requests.Count - 1);
        if (reply.Kind == Kind.Silent)
            return;
        if (reply.Frames > 0)
            late.Add((Time.Frame + reply.Frames, call, reply));
        else
            Deliver(call, reply);
    }

    /// <summary>Lands the late replies that are due; the test calls it after each frame.</summary>
    public void AfterFrame()
    {
        foreach (var due in late.Where(entry => entry.Due <= Time.Frame).ToList())
        {
            late.Remove(due);
            Deliver(due.Call, due.Reply);
        }
    }

    private static void Deliver(WebCall call, Reply reply)
    {
        if (reply.Kind == Kind.Unreachable)
        {
            call.Fail("There is no network.");
            return;
        }
        call.AnswerHeaders["Date"] = reply.Date.ToString("r", CultureInfo.InvariantCulture);
        call.Answer(reply.Kind == Kind.Date ? 200 : 500, "");
    }
}
