using System.Diagnostics;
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

        new HttpTransport().Start(call);
        for (var watch = Stopwatch.StartNew(); !call.IsDone; Thread.Sleep(5))
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(20), "the call did not end in time");

        Assert.Equal(answered, call.Succeeded);
        Assert.Equal(answered ? null : $"The answer is longer than {bound} bytes, and was not read.", call.Error);
        Assert.InRange(server.Streamed, 0, StreamCap / 4);
    }
}
