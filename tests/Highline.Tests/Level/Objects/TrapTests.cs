/*
 * Checks when a blade bar or an electric gate kills a player who passes through it. Kills are read
 * from the fixture's death counter. A TrapGroup on an object of its own decides by its active
 * state whether the traps stand, so the tests toggle that object and then move the player through
 * the trap's place.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Traps;
using Xunit;

namespace Highline.Tests.Level.Objects;

public sealed class TrapTests : CourseObjectFixture
{
    public enum TrapKind { Blades, Beam }

    private static ObjectTemplate Template(TrapKind kind) => kind == TrapKind.Blades
        ? new ObjectTemplate("Blades", () => TrapLooks.BladeBar(14f))
        : new ObjectTemplate("Beam", () => TrapLooks.ElectricGate(14f));

    [Theory]
    // trap, can trigger, finished, group shown, dies
    [InlineData(TrapKind.Blades, true, false, true, true)]
    [InlineData(TrapKind.Beam, true, false, true, true)]
    [InlineData(TrapKind.Blades, false, false, true, false)]  // already dead
    [InlineData(TrapKind.Beam, true, true, true, false)]      // past the finish line
    [InlineData(TrapKind.Blades, true, false, false, false)]  // the level's traps are switched off
    public void A_trap_kills_the_player_who_flies_into_it_during_the_race(TrapKind kind, bool canTrigger, bool finished, bool shown, bool dies)
    {
        var group = new GameObject("TrapGroup").AddComponent<TrapGroup>();
        GameObject trap = Place(Template(kind), new Vector3(0f, 30f, 0f));
        group.gameObject.SetActive(shown);
        player.SetModeFly(new Vector3(0f, 0f, 20f), false);
        rt.Step();
        // The trap's first child follows the group. Checking it before the player moves keeps a
        // trap that failed to hide from being mistaken for one that merely missed.
        Assert.Equal(shown, trap.transform.GetChild(0).gameObject.activeSelf);
        player.CanTrigger = canTrigger;
        player.HasFinished = finished;

        // The two moves take the player from one side of the trap to the other, x from 2 to -2. A
        // deadly crossing must count exactly one death, however many contacts it makes.
        Teleport(new Vector3(2f, 30f, 0.3f));
        Teleport(new Vector3(-2f, 30f, -0.3f));

        Assert.Equal(dies ? 1 : 0, deaths);
        NoErrors();
    }

    [Fact]
    public void The_traps_stand_again_when_the_group_is_shown_again()
    {
        var group = new GameObject("TrapGroup").AddComponent<TrapGroup>();
        Place(Template(TrapKind.Blades), new Vector3(0f, 30f, 0f));
        player.SetModeFly(new Vector3(0f, 0f, 20f), false);
        group.gameObject.SetActive(false);
        rt.Step();
        Teleport(new Vector3(0f, 30f, 0f));
        Assert.Equal(0, deaths);

        group.gameObject.SetActive(true);
        // The player is taken 20 units above the trap first, so coming back is a fresh entry and
        // not a contact left over from when the trap was hidden.
        Teleport(new Vector3(0f, 50f, 0f));
        Teleport(new Vector3(0f, 30f, 0f));
        Assert.Equal(1, deaths);
    }
}
