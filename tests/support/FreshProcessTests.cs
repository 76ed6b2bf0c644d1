/*
 * Checks that a captured value reaches the child process and that its result or failure message
 * comes back.
 */
using Xunit.Sdk;

namespace Triptych.Tests;

public class FreshProcessTests
{
    [Theory]
    [InlineData(20)]
    public void ResultsAndFailuresComeBackFromTheChild(int captured)
    {
        Assert.Equal(21, FreshProcess.Run(() => captured + 1));
        Assert.Contains("broken", Assert.Throws<FailException>(() => FreshProcess.Run(() => Assert.Fail("broken"))).Message);
    }
}
