/*
 * Performs each kind of jump with a coin placed halfway along its line, and counts pick-ups
 * through the static coin event. Revival and reset start from a real death, while the portal case
 * places the racer by hand.
 */
using System.Numerics;
using Highline.Game.Level.Coins;
using Xunit;

namespace Highline.Tests.Player.Death;

/// <summary>
/// A revival, a reset and a portal jump put the racer somewhere else at once: nothing on the
/// straight line between where it was and where it reappears is touched on the way.
/// </summary>
public class JumpTests
{
    public enum Jump { Revival, Reset, Portal }

    [Theory]
    [InlineData(Jump.Revival)]
    [InlineData(Jump.Reset)]
    [InlineData(Jump.Portal)]
    public void A_coin_between_the_two_places_of_a_jump_stays_where_it_is(Jump jump)
    {
        var start = new Vector3(0f, 60f, 0f);
        using var f = new DeathFixture(start);
        var c = f.character;
        int picked = 0;
        void Count(Coin _) => picked++;
        // The event is static, so the handler is removed in the finally block to keep it from
        // outliving this test.
        Coin.OnPicked += Count;
        try
        {
            Vector3 from, to;
            if (jump == Jump.Portal)
            {
                from = c.transform.position = new Vector3(0f, 60f, 20f);
                to = new Vector3(0f, 60f, 120f);
                c.SetModeFly(new Vector3(0f, 0f, 1f), false);
            }
            else
            {
                Assert.True(f.FlyUntilDeath(new Vector3(0f, 0f, 30f)));
                f.Seconds(1f);
                from = c.transform.position;
                // Revival keeps the Z of the fall and takes X from the start, while a reset
                // returns to the start itself.
                to = jump == Jump.Revival ? new Vector3(start.X, DeathFixture.GroundTop + c.reviveHeight, from.Z) : start;
            }
            // For the portal, the midpoint of Z 20 and Z 120 puts the coin at Z 70, far from both
            // ends.
            CoinTemplates.Coin.Instantiate(null, (from + to) * 0.5f, CoinTemplates.Standing);
            f.runtime.Step();

            switch (jump)
            {
                case Jump.Revival: c.Revive(); break;
                case Jump.Reset: c.ResetCharacter(); break;
                case Jump.Portal: c.StartSequence(c.SnapToPositionPortal(to)); break;
            }
            // The new position holds before any step; the two frames after it give a wrongly swept
            // path the chance to pick up the coin.
            Assert.Equal(to, c.transform.position);
            f.runtime.Run(2);

            Assert.Equal(0, picked);
        }
        finally { Coin.OnPicked -= Count; }
    }
}
