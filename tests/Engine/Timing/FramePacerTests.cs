/*
 * Checks that the pacer turns uneven gaps between screen refreshes into a steady sixty game frames
 * a second, by feeding it simulated elapsed times and counting the frames it reports as due.
 */
namespace Tessivar.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(59.94)]
    public void JitterOnASixtyHertzScreenNeitherDoublesNorDropsAFrame(double hertz) =>
        Assert.All(Present(hertz, seconds: 120, jitterMs: 2), frames => Assert.Equal(1, frames));

    [Theory]
    [InlineData(30)]
    [InlineData(75)]
    [InlineData(144)]
    public void OtherScreensStillGetSixtyFramesASecond(double hertz) =>
        Assert.InRange(Present(hertz, seconds: 10, jitterMs: 1).Sum(), 597, 603);

    [Fact]
    public void AStallIsCaughtUpByFiveFramesAndThenForgotten()
    {
        var pacer = new FramePacer();

        Assert.Equal(5, pacer.FramesDue(TimeSpan.FromSeconds(3)));
        // Three seconds hold 180 frames; the 175 beyond the five must be dropped, or this call
        // would return more than one.
        Assert.Equal(1, pacer.FramesDue(TimeSpan.FromSeconds(1.0 / 60)));
    }

    private static IEnumerable<int> Present(double hertz, int seconds, double jitterMs)
    {
        var pacer = new FramePacer();
        var random = new Random(1);
        double before = 0;
        for (int picture = 1; picture <= hertz * seconds; picture++)
        {
            // Jitter is added to the ideal moment, not to the last one, so it can't pile up: at 60
            // Hz with 2 ms, later gaps stay between 12.7 and 20.7 ms.
            double now = picture * 1000 / hertz + (random.NextDouble() * 2 - 1) * jitterMs;
            yield return pacer.FramesDue(TimeSpan.FromMilliseconds(now - before));
            before = now;
        }
    }
}
