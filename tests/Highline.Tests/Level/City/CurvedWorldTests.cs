/*
 * Checks how a curve state becomes a visible bend. Setting cur_curved_state does nothing to the
 * amounts until a frame runs; the manager then sets its left-right and up-down amounts, unless the
 * racer is near the finish, and the renderer receives them scaled by RenderUnitsPerAmount. The
 * last test replays the random choice of state on a second generator seeded alike.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.City;
using Xunit;

namespace Highline.Tests.Level.City;

public sealed class CurvedWorldTests : CityFixture
{
    private SC_CurvedWorldManager curve => city.curvedWorld;

    /// <summary>
    /// The amounts are not symmetrical: Left gives 1 but Right only -0.5, and Down gives -1 but Up
    /// only 0.5. ZigZagHor and All give no bend, like None.
    /// </summary>
    [Theory]
    [InlineData(e_curved_state.None, 0f, 0f)]
    [InlineData(e_curved_state.Up, 0f, 0.5f)]
    [InlineData(e_curved_state.Down, 0f, -1f)]
    [InlineData(e_curved_state.Left, 1f, 0f)]
    [InlineData(e_curved_state.Right, -0.5f, 0f)]
    [InlineData(e_curved_state.ZigZagHor, 0f, 0f)]
    [InlineData(e_curved_state.All, 0f, 0f)]
    public void Each_curve_state_sets_its_bend_amounts_and_the_drawn_bend(e_curved_state state, float leftRight, float upDown)
    {
        curve.cur_curved_state = state;
        rt.Step();

        Assert.Equal(leftRight, curve._f_left_right_size);
        Assert.Equal(upDown, curve._f_up_down_size);
        // Left bends the far world toward -x, up toward +y.
        Assert.Equal(-leftRight * SC_CurvedWorldManager.RenderUnitsPerAmount, rt.Render.curveBendX);
        Assert.Equal(upDown * SC_CurvedWorldManager.RenderUnitsPerAmount, rt.Render.curveBendY);
    }

    [Theory]
    [InlineData(1000f, true)]
    [InlineData(301f, true)]
    [InlineData(300f, false)]   // not "more than" the end distance plus 100
    [InlineData(50f, false)]
    [InlineData(-20f, false)]   // past the line
    public void Near_the_finish_the_bend_keeps_its_values(float finishAhead, bool follows)
    {
        // Down is applied first, far from the finish, to give the bend a known value of -1. The
        // racer is then moved and Left is asked for: at 301 ahead the amounts change to Left's 1
        // and 0, while at 300 they stay at 0 and -1.
        curve.cur_curved_state = e_curved_state.Down;
        rt.Step();
        racer.position = new Vector3(0f, 100f, finish.position.Z - finishAhead);
        curve.cur_curved_state = e_curved_state.Left;
        rt.Step();

        Assert.Equal(follows ? 1f : 0f, curve._f_left_right_size);
        Assert.Equal(follows ? 0f : -1f, curve._f_up_down_size);
    }

    [Fact]
    public void Switching_the_curved_world_off_straightens_the_drawing_but_keeps_the_amounts()
    {
        curve.cur_curved_state = e_curved_state.Left;
        rt.Step();
        SC_CurvedWorldManager.EnableCurvedWorld(false);
        rt.Step();

        Assert.Equal(1f, curve._f_left_right_size);
        Assert.Equal(0f, rt.Render.curveBendX);
        // No frame runs before the next check, so the call itself has to bring the bend back to
        // the renderer.
        SC_CurvedWorldManager.EnableCurvedWorld(true);
        Assert.NotEqual(0f, rt.Render.curveBendX);
    }

    [Fact]
    public void A_coin_toss_then_one_of_four_bends_and_nothing_else_comes_out()
    {
        var seen = new HashSet<e_curved_state>();
        for (int seed = 1; seed <= 300; seed++)
        {
            var replay = new SeededRandom(unchecked((uint)seed));
            // The upper bound is exclusive, so the second draw gives 1 to 4. It is made only when
            // the toss is 0.5 or more, and the state comparison below would catch a second draw
            // after a None.
            e_curved_state expected = replay.value < 0.5f ? e_curved_state.None : (e_curved_state)replay.Range(1, 5);

            Rng.InitState(seed);
            // A leftover amount that no state produces, to show that choosing a curve clears it to
            // 0 without waiting for a frame.
            curve._f_up_down_size = 3f;
            e_curved_state drawn = SC_CurvedWorldManager.SetUpRandomCurve();

            Assert.Equal(expected, drawn);
            Assert.Equal(drawn, curve.cur_curved_state);
            Assert.Equal(replay.state, Rng.state);
            Assert.Equal(0f, curve._f_up_down_size);
            seen.Add(drawn);
        }
        Assert.Equal(new[] { e_curved_state.None, e_curved_state.Up, e_curved_state.Down, e_curved_state.Left, e_curved_state.Right },
            seen.OrderBy(s => s).ToArray());
    }
}
