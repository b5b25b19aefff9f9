using System.Numerics;
using Highline.Game.Player.Autopilot;
using Xunit;

namespace Highline.Tests.Player;

public class FlightReachTests
{
    private const float Gravity = 11.772f;

    // From the origin; the key 10 ahead. Forward 20 and up 8 is about 2.5 up by then, near the top of its arc.
    [Theory]
    [InlineData(20f, 8f, 2.5f, 1f, true)]    // through the key
    [InlineData(20f, 8f, 6f, 1f, false)]     // the arc passes under it
    [InlineData(20f, 8f, 1f, 1f, false)]     // and over this one
    [InlineData(20f, 8f, 4f, 2f, true)]      // a wider reach takes one a little higher
    [InlineData(-20f, 8f, 2.5f, 1f, false)]  // flying backwards never gets there
    [InlineData(2f, -30f, 0f, 1f, false)]    // falling away below it
    public void A_flight_reaches_the_key_only_when_its_arc_passes_within_reach(float forward, float up, float keyHeight, float reach, bool reaches)
    {
        bool passes = FlightReach.Passes(Vector3.Zero, new Vector3(0f, up, forward), Gravity, new Vector3(0f, keyHeight, 10f), reach);
        Assert.Equal(reaches, passes);
    }
}
