using static Tessivar.Tests.LoopbackClock;

namespace Tessivar.Tests;

public sealed class HttpTransportTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ABodyIsReadNoFurtherThanItsBound(bool endless, bool answered)
    {
        const long bound = 1 << 20;
        using var server = new LoopbackClock(_ => new(endless ? Kind.Endless : Kind.Date, DateTime.UnixEpoch));
        var call = new WebCall(HttpMethod.Get, server.Address) { MostAnswerBytes = bound };

        // On a clock that never reaches the call's deadline, which so cannot end it however slow the machine is.
        new HttpTransport(new SteppedClock()).Start(call);
        SteppedClock.Until(() => call.IsDone, "the call's end");

        Assert.Equal(answered, call.Succeeded);
        Assert.Equal(answered ? null : $"The answer is longer than {bound} bytes, and was not read.", call.Error);
        Assert.InRange(server.Streamed, 0, StreamCap / 4);
    }
}
