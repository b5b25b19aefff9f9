/*
 * Plays the crowd run with real colliding objects: a gate copies the player, then the ground or a
 * trap takes characters away. The constructor wires a CrowdRun to the player and to Counters, a
 * plain holder of the run's totals, and begins the run. The tests move characters by hand and read
 * the totals, while the fixture's death counter must stay at zero. Each test ends through Stop,
 * even on failure.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Obstacles;
using Highline.Game.Level.Traps;
using Highline.Game.MiniGames.Crowd;
using Highline.Tests.Level.Objects;
using Xunit;

namespace Highline.Tests.MiniGames;

/// <summary>The crowd run with real objects: a gate, the ground and a trap meeting the player and its copies.</summary>
public sealed class CrowdRunSceneTests : CourseObjectFixture
{
    private sealed class Counters : ICrowdRunFlow
    {
        public int TotalPlayers { get; set; }
        public int TotalPlayerDie { get; set; }
        public bool IsTriggerCountMaster { get; set; }
        public bool IsFightBoss { get; set; }
        public bool IsEndGame { get; set; }
        public int collectedCoins { get; set; }
        /// <summary>
        /// The initialiser runs once, so every read returns the same parent. An expression body
        /// would create a new object at each read and the copies would be lost.
        /// </summary>
        public Transform? ParentPlayerChild { get; } = new GameObject("Copies").transform;
    }

    // Made in the constructor, after the base fixture's runtime: a field initializer would run before it.
    private readonly Counters flow;
    private readonly CrowdRun run;

    public CrowdRunSceneTests()
    {
        flow = new Counters();
        run = new GameObject("CrowdRun").AddComponent<CrowdRun>();
        run.flow = flow;
        run.player = player;
        // The run gets a frame with its flow and player already assigned before Begin is called.
        rt.Step();
        run.Begin(null);
    }

    /// <summary>
    /// Inactive children are skipped, so a copy that has been switched off no longer counts as part
    /// of the crowd.
    /// </summary>
    private List<CrowdClone> Copies()
    {
        var copies = new List<CrowdClone>();
        Transform parent = flow.ParentPlayerChild!;
        for (int i = 0; i < parent.childCount; i++)
            if (parent.GetChild(i).GetComponent<CrowdClone>() is { } c && c.gameObject.activeSelf) copies.Add(c);
        return copies;
    }

    [Fact]
    public void A_gate_copies_the_player_and_the_ground_claims_every_character_once()
    {
        var row = new GameObject("Row");
        row.transform.position = new Vector3(0f, 60f, 0f);
        // A gate of 3 turns one character into three: two copies are added, and with the player's
        // own the total is 3.
        GateLooks.Build(row.transform, Vector3.Zero, new Vector2(9f, 8f), 3, readsAsAddition: false);
        Place(ObstacleTemplates.Ground, Vector3.Zero);
        player.SetModeFly(new Vector3(0f, 0f, 20f), false);
        // The direction is 3 long on purpose: the copies must still leave at exactly CopyImpulse
        // along Z, so its length must not scale their speed.
        player.lastSwingDirection = new Vector3(0f, 0f, 3f);

        // The finally block runs even when an assert throws, so a failure here cannot leave the
        // run's hooks or slow motion behind.
        try
        {
            Teleport(new Vector3(0f, 60f, -0.2f));
            Assert.False(row.activeSelf);
            List<CrowdClone> copies = Copies();
            Assert.Equal(2, copies.Count);
            Assert.Equal(3, flow.TotalPlayers);
            Assert.True(flow.IsFightBoss);
            Assert.Equal(CrowdRun.SlowMotion, Time.timeScale);
            foreach (CrowdClone c in copies)
            {
                Assert.True(c.CanTrigger);
                Assert.Equal(CrowdRun.CopyImpulse, c.airVelocity.Z, 2);
            }

            // The row is gone: the player back through the same place adds no one.
            Teleport(new Vector3(0f, 60f, 0.2f));
            Assert.Equal(3, flow.TotalPlayers);

            // The player's own lands and stays; landing again counts nothing more; no race death.
            Teleport(new Vector3(0f, -0.5f, 10f));
            // Lifting the player clear of the ground makes the next landing a new contact, which
            // is what could be counted twice.
            Teleport(new Vector3(0f, 6f, 11f));
            Teleport(new Vector3(0f, -0.5f, 12f));
            Assert.Equal(1, flow.TotalPlayerDie);
            Assert.Equal(0, deaths);

            // The copies are grounded one after the other, 6 units apart. One player and two
            // copies make 3 lost of 3, so the verdict is a loss though the boss still has health.
            copies[0].transform.position = new Vector3(3f, -0.5f, 10f);
            rt.Step();
            copies[1].transform.position = new Vector3(-3f, -0.5f, 10f);
            rt.Step();
            rt.Step();
            Assert.Equal(3, flow.TotalPlayerDie);
            Assert.Empty(Copies());
            Assert.Equal(CrowdVerdict.Lost, CrowdRules.Decide(3f, flow.TotalPlayerDie, flow.TotalPlayers));
            NoErrors();
        }
        finally { Stop(); }
    }

    [Fact]
    public void A_trap_takes_a_character_of_the_crowd_once_and_kills_no_one()
    {
        new GameObject("TrapGroup").AddComponent<TrapGroup>();
        Place(new ObjectTemplate("Blades", () => TrapLooks.BladeBar(14f)), new Vector3(0f, 20f, 0f));
        player.SetModeFly(new Vector3(0f, 0f, 20f), false);
        try
        {
            rt.Step();
            // In, out and in again: the second entry is a new contact, yet the player's own
            // character may be lost only once.
            Teleport(new Vector3(0f, 20f, 0f));
            Teleport(new Vector3(0f, 40f, 0f));
            Teleport(new Vector3(0f, 20f, 0.5f));

            Assert.Equal(1, flow.TotalPlayerDie);
            Assert.Equal(0, deaths);
            NoErrors();
        }
        finally { Stop(); }
    }

    /// <summary>The run's hooks are process-wide: later tests must find the ground killing again.</summary>
    private void Stop()
    {
        run.End();
        // Passing a gate slows the static time scale, so it is put back to normal for whatever
        // runs next.
        Time.timeScale = 1f;
    }
}
