/*
 * Checks who may pick a coin up, how a single coin spins and how coin groups roll. The pick-up
 * tests count calls to the static Coin.OnPicked event while a sensor is moved onto a coin, then
 * check whether the coin is still alive. The motion tests run the clock for a set time and compare
 * the angles reached.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Assembly;
using Highline.Game.Level.Coins;
using Highline.Game.Player;
using Xunit;

namespace Highline.Tests.Level.Objects;

public sealed class CoinTests : CourseObjectFixture
{
    private int picks;
    private void Count(Coin c) => picks++;

    [Theory]
    [InlineData(Grip.SensorTag, true, 1)]
    [InlineData("Untagged", true, 0)]
    [InlineData(Grip.SensorTag, false, 0)]   // a tagged sensor with no player behind it
    public void Only_the_players_sensor_takes_a_coin(string tag, bool onPlayer, int expected)
    {
        var at = new Vector3(0f, 50f, 0f);
        var coin = Place(CoinTemplates.Coin, at);
        // The event is static, so a handler left attached would outlive this test; the finally
        // block removes it even when a step throws.
        Coin.OnPicked += Count;
        try
        {
            player.GetComponentInChildren<SphereCollider>()!.tag = tag;
            if (onPlayer)
            {
                player.SetModeVoid();
                Teleport(at);
            }
            else
            {
                var stranger = new GameObject("Stranger");
                // The stranger starts 10 units away and is stepped there once, so it reaches the
                // coin by moving in, as the player does.
                stranger.transform.position = at + new Vector3(0f, 0f, -10f);
                AddSensor(stranger.transform, Vector3.Zero, tag);
                rt.Step();
                stranger.transform.position = at;
                rt.Step();
            }
        }
        finally { Coin.OnPicked -= Count; }

        Assert.Equal(expected, picks);
        Assert.Equal(expected == 1, !EngineObject.IsAlive(coin));
    }

    [Fact]
    public void A_coin_touched_twice_in_one_frame_counts_once()
    {
        var at = new Vector3(0f, 50f, 0f);
        var coin = Place(CoinTemplates.Coin, at);
        // Both spheres have radius 0.9 and sit 0.4 apart, so they reach the coin in the same step,
        // and a pick-up per contact would count two.
        AddSensor(player.transform, new Vector3(0f, 0.4f, 0f)); // a second tagged sensor on the same racer
        player.SetModeVoid();
        Coin.OnPicked += Count;
        try { Teleport(at); }
        finally { Coin.OnPicked -= Count; }

        Assert.Equal(1, picks);
        Assert.False(EngineObject.IsAlive(coin));
        NoErrors();
    }

    [Theory]
    [InlineData(true, 30f)]
    [InlineData(false, 330f)]
    public void A_coin_spins_about_the_vertical_keeping_its_tilt(bool clockwise, float expectedAngle)
    {
        var coin = Place(CoinTemplates.Coin, new Vector3(0f, 80f, 0f)).GetComponent<Coin>()!;
        coin._clockwise = clockwise;

        // At 30 degrees a second, 13 seconds pass a full turn: 390 - 360 gives 30 clockwise, and
        // -390 + 720 gives 330 the other way.
        rt.Run(Frames(13f)); // 390 degrees

        Assert.InRange(coin.f_rotation, 0f, 360f);
        Assert.Equal(expectedAngle, coin.f_rotation, 1);
        Vector3 e = coin.spinner!.eulerAngles;
        Assert.Equal(90f, e.Z, 1);
        Assert.Equal(expectedAngle, e.Y, 1);
    }

    [Theory]
    [InlineData(false, false, 0f)]  // outside a level
    [InlineData(true, false, 30f)]
    [InlineData(true, true, 0f)]    // bonus-coin levels hold their groups still
    public void Coin_groups_roll_about_their_x_axis_on_ordinary_levels(bool withLevel, bool bonus, float expectedDegrees)
    {
        // Instance is static, so it is cleared to keep a manager from elsewhere out of the case
        // without a level.
        LevelManager.Instance = null;
        if (withLevel) new GameObject("LevelManager").AddComponent<LevelManager>().IsLvBonusCoin = bonus;
        var group = CoinTemplates.Patterns.patterns[0].Instantiate(null, new Vector3(0f, 80f, 0f), null).transform;

        rt.Run(Frames(1f));

        Assert.Equal(expectedDegrees, Quat.Angle(Quaternion.Identity, group.localRotation), 1);
        // The angle above has no axis or sign: 30 degrees about Y would pass it. Comparing with
        // the expected rotation settles both.
        Assert.True(Quat.Angle(Quat.AngleAxis(expectedDegrees, Vector3.UnitX), group.localRotation) < 0.1f);
    }
}
