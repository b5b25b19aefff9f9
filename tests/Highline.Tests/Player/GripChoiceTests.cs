using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Player;

public class GripChoiceTests
{
    [Theory]
    // ahead at distance 10 and behind at 5: 25/125 = 0.2 <= 0.25, the grip behind wins
    [InlineData(10f, 5f, "back")]
    // behind at 6: 36/136 ~ 0.26 > 0.25, the grip ahead wins
    [InlineData(10f, 6f, "front")]
    [InlineData(10f, float.NaN, "front")]
    [InlineData(float.NaN, 6f, "back")]
    public void Tap_target_weighs_the_grip_behind_by_the_back_ratio(float aheadDistance, float behindDistance, string expected)
    {
        using var f = new PlayerFixture();
        var front = float.IsNaN(aheadDistance) ? null : f.AddGrip(new Vector3(0f, 0f, aheadDistance));
        var back = float.IsNaN(behindDistance) ? null : f.AddGrip(new Vector3(0f, 0f, -behindDistance));
        var chosen = f.character.GetCurrentGrip();
        Assert.Same(expected == "front" ? front : back, chosen);
    }

    [Fact]
    public void Equal_distances_go_to_the_grip_that_entered_reach_later_and_same_z_counts_as_ahead()
    {
        using var f = new PlayerFixture();
        f.AddGrip(new Vector3(-3f, 4f, 0f));
        var later = f.AddGrip(new Vector3(3f, 4f, 0f));
        Assert.Same(later, f.character.GetCloserGripFront());
        Assert.Null(f.character.GetCloserGripBack());
    }

    [Fact]
    public void A_destroyed_grip_in_the_reach_list_makes_the_tap_target_none()
    {
        using var f = new PlayerFixture();
        f.AddGrip(new Vector3(0f, 0f, 5f));
        var doomed = f.AddGrip(new Vector3(0f, 0f, 20f));
        EngineObject.Destroy(doomed.gameObject);
        f.runtime.Step();
        Assert.Null(f.character.GetCurrentGrip());
    }

    [Theory]
    // g = character->grip (y, z), v = last displacement (y, z)
    [InlineData(1f, 1f, 0f, 1f, true, false, false)]   // grip ahead-above, moving forward: 45 deg < 75 -> counter-clockwise
    [InlineData(1f, 1f, 1f, -1f, true, false, true)]   // rising while drifting back: 90 deg >= 75
    [InlineData(0f, 0f, 0f, 1f, true, false, false)]   // degenerate g: angle 0 against 75
    [InlineData(-1f, -1f, 0f, 1f, false, true, true)]  // grip behind-below: threshold -45, angle 135 signed positive
    public void Swing_direction_follows_the_thresholds(float gy, float gz, float vy, float vz, bool ahead, bool above, bool clockwise)
    {
        Assert.Equal(clockwise, Highline.Game.Player.MainCharacter.IsClockWise(new Vector2(gy, gz), new Vector2(vy, vz), ahead, above));
    }
}
