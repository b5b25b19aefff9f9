/*
 * Schedules delayed and repeating calls on a probe, by method name or as a delegate, runs frames
 * of 1/60 s, and then reads the call count, the frame numbers or the trace.
 */
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Core;

public class InvocationTests : CoreFixture
{
    [Fact]
    public void InvokeByNameCallsOnceAfterTheDelayAndPrivateMethodsCount()
    {
        Probe p = Spawn("P");
        p.Invoke(nameof(Probe.Ping), 0.5f);
        p.Invoke("Secret", 0f);
        Assert.True(p.IsInvoking("Ping"));
        // 0.5 s falls due in frame 30, so 29 frames are one too few and the next step makes the
        // call.
        rt.Run(29);
        Assert.Equal(0, p.pings);
        Assert.Contains("P.Secret", trace);
        rt.Step();
        Assert.Equal(1, p.pings);
        rt.Run(60);
        Assert.Equal(1, p.pings);
        Assert.False(p.IsInvoking("Ping"));
    }

    [Fact]
    public void RepeatingKeepsItsScheduleAndCancelByNameStopsIt()
    {
        Probe p = Spawn("P");
        var frames = new List<int>();
        p.InvokeRepeating(() => frames.Add(Time.frameCount), 0.1f, 0.25f);
        p.InvokeRepeating(nameof(Probe.Ping), 0f, 0.5f);
        rt.Run(40);
        // Due at 0.1, 0.35, 0.6 s: frames 6, 21, 36.
        Assert.Equal(new[] { 6, 21, 36 }, frames);
        p.CancelInvoke("Ping");
        int pings = p.pings;
        rt.Run(60);
        Assert.Equal(pings, p.pings);
        // Due every 15 frames from frame 6, so by frame 100 it has run at 6, 21, 36, 51, 66, 81
        // and 96.
        Assert.Equal(7, frames.Count); // the lambda was not cancelled by the other name
    }

    [Fact]
    public void CancelInvokeStopsInvocationsButNotOtherSequences()
    {
        Probe p = Spawn("P");
        int ticks = 0;
        System.Collections.IEnumerator Tick() { while (true) { ticks++; yield return null; } }
        p.StartSequence(Tick());
        p.Invoke(nameof(Probe.Ping), 0.1f);
        p.CancelInvoke();
        rt.Run(20);
        Assert.Equal(0, p.pings);
        // One tick when the sequence starts, which runs to its first yield at once, and one for
        // each of the 20 frames.
        Assert.Equal(21, ticks);
    }

    [Fact]
    public void AnUnknownMethodNameIsLoggedAndIgnored()
    {
        Probe p = Spawn("P");
        Assert.False(p.Invoke("Missing", 0.1f).isValid);
        Assert.True(log.Contains(LogLevel.Error, "no parameterless method 'Missing'"));
    }
}
