using System.Numerics;
using Xunit;

namespace Highline.Tests.Player;

public class SwingPhysicsTests
{
    private static PlayerFixture Racer()
    {
        var f = new PlayerFixture();
        var c = f.character;
        c.impulseBonus = 8f;
        c.stackCount = 3f;
        c.minMaxBoostAngle = new Vector2(-25f, -65f);
        return f;
    }

    [Theory]
    // angle, rope speed, bonus before -> release speed, bonus after (|lastSwingDirection| = 0.3 gives base 30)
    [InlineData(-40f, 1000f, 0f, 38f, 8f)]     // in the window swinging forward: one stack
    [InlineData(-40f, 1000f, 16f, 54f, 24f)]   // third stack
    [InlineData(-40f, 1000f, 24f, 54f, 24f)]   // capped at three stacks
    [InlineData(-40f, -1000f, 16f, 30f, 0f)]   // swinging backwards drops the stack
    [InlineData(-10f, 1000f, 16f, 30f, 0f)]    // outside the window
    [InlineData(-25f, 1000f, 0f, 38f, 8f)]     // window bounds are inclusive
    public void Release_impulse_stacks_the_bonus_inside_the_window(float angle, float ropeSpeed, float bonusBefore, float expected, float bonusAfter)
    {
        using var f = Racer();
        var c = f.character;
        c.lastSwingDirection = new Vector3(0f, 0.3f, 0f);
        c.ropeSpeed = ropeSpeed;
        c.currentImpulseBonus = bonusBefore;
        Assert.Equal(expected, c.GetImpulse(angle), 3);
        Assert.Equal(bonusAfter, c.currentImpulseBonus, 3);
    }

    [Theory]
    [InlineData(0.01f, 10f)]
    [InlineData(0.9f, 40f)]
    public void Release_base_is_clamped(float displacement, float expected)
    {
        using var f = Racer();
        f.character.lastSwingDirection = new Vector3(0f, 0f, displacement);
        f.character.ropeSpeed = -1f;
        Assert.Equal(expected, f.character.GetImpulse(0f), 3);
    }

    [Theory]
    [InlineData(4f, 0)]   // 0.5 rounds to even: 0
    [InlineData(12f, 2)]  // 1.5 rounds to even: 2
    [InlineData(20f, 2)]  // 2.5 rounds to even: 2
    [InlineData(24f, 3)]
    public void Bonus_tier_rounds_halves_to_even(float bonus, int tier)
    {
        using var f = Racer();
        Assert.Equal(tier, f.character.GetImpulseBoostTier(bonus));
    }

    [Fact]
    public void Bounce_while_swinging_reverses_and_speeds_up_and_the_cap_brings_it_back()
    {
        using var f = Racer();
        var c = f.character;
        var grip = f.AddGrip(c.transform.position + new Vector3(0f, 8f, 0f));
        c.SetModeSwing(grip, false);
        c.ropeSpeed = 4000f;
        c.SetModeBounce(Vector3.UnitY, true);
        Assert.Equal(-4800f, c.ropeSpeed, 2);
        f.Press();
        f.runtime.Step();
        Assert.Equal(-4000f, c.ropeSpeed, 2);
        Assert.True(c.IsSwing);
    }

    [Theory]
    // per-frame displacement, normal, bounce range -> resulting speed
    [InlineData(0f, 0f, 0f, 0f, 0f)]        // the default (0, 0) range leaves the racer at rest
    [InlineData(0.1f, 60f, 85f, 60f, 60f)]  // 0.1 x 300 = 30, clamped up to 60
    [InlineData(0.5f, 60f, 85f, 85f, 85f)]  // 150 capped at 85
    [InlineData(0.05f, 0f, 40f, 15f, 60f)]  // 15 within range, then the clamp lifts it to 60
    public void Bounce_speed_is_clamped_and_lifted_to_sixty(float step, float min, float max, float rangeSpeed, float finalSpeed)
    {
        using var f = Racer();
        var c = f.character;
        c.minMaxBounceImpulse = new Vector2(min, max);
        c.SetModeFly(Vector3.Zero, false);
        c.deltaPosition = new Vector3(0f, -step, 0f);
        c.SetModeBounce(Vector3.UnitY, false);
        Assert.Equal(rangeSpeed, c.airVelocity.Length(), 3);
        c.SetModeBounce(Vector3.UnitY, true);
        Assert.Equal(finalSpeed, c.airVelocity.Length(), 3);
        Assert.True(c.IsFly);
    }

    [Fact]
    public void Swing_speed_is_capped_while_held()
    {
        using var f = Racer();
        var c = f.character;
        var grip = f.AddGrip(c.transform.position + new Vector3(0f, 8f, 0f));
        c.SetModeSwing(grip, false);
        c.ropeSpeed = 3990f;
        c.stabilization = 5000f;
        f.Press();
        f.runtime.Run(30);
        Assert.Equal(4000f, MathF.Abs(c.ropeSpeed), 2);
    }
}
