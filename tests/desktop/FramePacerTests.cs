/*
 * Feeds FramePacer the time between displayed frames and checks how many game steps it returns, at
 * steady rates, under jitter and after a stall.
 */
using Stage.Desktop;

namespace Triptych.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheGameKeepsRealTimeOnAnyDisplay(int hertz)
    {
        var pacer = new FramePacer();
        // Ten seconds make 600 steps at any rate, give or take one.
        Assert.InRange(Enumerable.Range(0, 10 * hertz).Sum(_ => pacer.Advance(TimeSpan.FromSeconds(1.0 / hertz))), 599, 601);
    }

    [Fact]
    public void JitterIsSmoothedAndAStallIsForgiven()
    {
        var pacer = new FramePacer();
        Assert.Equal(FramePacer.MaxCatchUp, pacer.Advance(TimeSpan.FromMinutes(1)));
        for (var i = 0; i < 100; i++)
            Assert.Equal(1, pacer.Advance(TimeSpan.FromMilliseconds(1000.0 / 60 + (i % 2 == 0 ? -2 : 2))));
    }
}
