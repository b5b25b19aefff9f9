/*
 * Checks that a portal moves the player to its exit and ignores it while its own jump lasts,
 * without blocking other portals. Each test places portals with PlacePortal, teleports the flying
 * player into them frame by frame, and compares its position with AssertAt. The portal's isTP flag
 * marks a jump in progress.
 */
using System.Numerics;
using Highline.Game.Level.Obstacles;
using Xunit;

namespace Highline.Tests.Level.Objects;

public sealed class PortalTests : CourseObjectFixture
{
    private portalManager PlacePortal(Vector3 at, Vector3 exitOffset)
    {
        var portal = Place(ObstacleTemplates.Portal, at).GetComponent<portalManager>()!;
        portal.portalOut!.transform.localPosition = exitOffset;
        return portal;
    }

    private void AssertAt(Vector3 expected) =>
        Assert.True(Vector3.Distance(expected, player.transform.position) < 1e-3f, $"expected {expected}, at {player.transform.position}");

    [Fact]
    public void Entering_a_portal_during_its_own_jump_is_ignored()
    {
        var entry = new Vector3(0f, 50f, 0f);
        var exit = entry + new Vector3(0f, 5f, 40f);
        var portal = PlacePortal(entry, exit - entry);
        player.SetModeFly(new Vector3(0f, 0f, 30f), false);

        Teleport(entry);
        AssertAt(exit);
        Assert.True(portal.isTP);
        rt.Step(); // the racer has left the portal's volume

        Teleport(entry);
        AssertAt(entry); // no second jump: the racer stays where it was put
        Assert.True(portal.isTP);

        // 0.35 seconds is 21 frames, after which the jump must be over and both flags cleared.
        rt.Run(Frames(0.35f));
        Assert.False(player.isPortal);
        Assert.False(portal.isTP);

        // The player still stands in the portal, so it is moved 30 units up first to make the next
        // move a fresh entry.
        Teleport(entry + new Vector3(0f, 30f, 0f));
        Teleport(entry);
        AssertAt(exit); // free again once the jump is over
        NoErrors();
    }

    [Fact]
    public void A_second_portal_entered_during_the_first_jump_starts_its_own()
    {
        var first = PlacePortal(new Vector3(0f, 50f, 0f), new Vector3(0f, 0f, 40f));
        var second = PlacePortal(new Vector3(0f, 50f, 80f), new Vector3(0f, 10f, 40f));
        player.SetModeFly(new Vector3(0f, 0f, 30f), false);

        Teleport(new Vector3(0f, 50f, 0f));
        rt.Step();
        Teleport(new Vector3(0f, 50f, 80f));

        // The second exit is its portal's place plus its offset: 50 + 10 = 60 in height and 80 +
        // 40 = 120 along Z. The first portal is still in its jump, so the guard belongs to each
        // portal.
        AssertAt(new Vector3(0f, 60f, 120f));
        Assert.True(first.isTP);
        Assert.True(second.isTP);
    }
}
