/*
 * Surrounds a mission controller with parts a test can steer: a settable clock, events raised by
 * hand and a screen flow that writes down its calls. Controller() wires them into an
 * SC_DailyMission; the test then raises events, moves the clock or runs ticks. Results are read
 * from the flow, from the save in memory or from the file through OnDisk(). Save and FakeFlow both
 * go through the static SC_SaveManager, so coins paid by the flow show up in the same container.
 */
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Missions;
using Highline.Game.Persistence;
using Highline.Tests.Persistence;

namespace Highline.Tests.Missions;

/// <summary>Hand-raised game events, a recording screen flow, a clock the test sets, over a fresh save.</summary>
public abstract class MissionsFixture : SaveFixture
{
    protected DateTime now = new(2026, 3, 9, 13, 45, 30);
    protected readonly FakeEvents events = new();
    protected readonly FakeFlow flow = new();

    protected SaveContainer Save => SC_SaveManager.saveContainer;

    /// <summary>
    /// The three steps are the base times 1, 2 and 3: the defaults give targets 5, 10, 15 and
    /// rewards 100, 200, 300.
    /// </summary>
    protected static MissionDescription Mission(e_missionType type, int objective = 5, int reward = 100, int textId = 21) => new()
    {
        missionIdName = textId,
        missiontype = type,
        objectiveValues = new[] { objective, objective * 2, objective * 3 },
        i_RewardValues = new[] { reward, reward * 2, reward * 3 },
    };

    protected static SC_DailyMissionsList Catalogue(int count)
    {
        var list = new MissionDescription[count];
        // Types run 0 to 10 and text ids 20 to 30, then repeat: in a catalogue of 12 the last
        // entry has type 0 and text 20 again.
        for (int i = 0; i < count; i++) list[i] = Mission((e_missionType)(i % 11), textId: 20 + i % 11);
        return new SC_DailyMissionsList { missionDescriptions = list };
    }

    /// <summary>
    /// The clock goes in as a lambda over the field, so changing now after construction still
    /// reaches the controller.
    /// </summary>
    protected SC_DailyMission Controller(SC_DailyMissionsList? catalogue = null, Func<int, int>? draw = null) =>
        new(catalogue ?? Catalogue(12), events, flow, () => now, id => "text " + id + " {0}", draw);

    protected static void Run(SC_DailyMission c, float seconds)
    {
        // Time is rounded up to whole ticks: 0.05 seconds makes three, and zero makes none.
        for (float t = 0f; t < seconds; t += 0.02f) c.Tick(0.02f);
    }

    protected int[] SavedIds()
    {
        var a = Save.missionsProgression.missionsArray;
        // All three slots must be filled; a null entry throws here.
        return new[] { a[0]!.i_missionID, a[1]!.i_missionID, a[2]!.i_missionID };
    }

    /// <summary>What the file on disk says now, read as the next start would.</summary>
    protected SaveContainer OnDisk() => SaveContainer.Load(savePath);

    public sealed class FakeEvents : IMissionEvents
    {
        public event Action? GroundVictory, GroundDefeat, Bounced, GripTaken, SpeedBoostTaken, CoinPicked, SkinBought;
        public event Action<bool>? Died;
        public float RunDistance { get; set; }
        public float DistanceAfterEnd { get; set; }
        public int RacersBehind { get; set; }

        public void Victory() => GroundVictory?.Invoke();
        public void Defeat() => GroundDefeat?.Invoke();
        public void Die() => Died?.Invoke(false);
        public void Bounce() => Bounced?.Invoke();
        public void Grip() => GripTaken?.Invoke();
        public void Boost() => SpeedBoostTaken?.Invoke();
        public void Coin() => CoinPicked?.Invoke();
        public void Buy() => SkinBought?.Invoke();

        /// <summary>
        /// An event without handlers is null and counts as 0, so the sum falls back to zero once
        /// every handler is removed.
        /// </summary>
        public int Listeners =>
            (GroundVictory?.GetInvocationList().Length ?? 0) + (GroundDefeat?.GetInvocationList().Length ?? 0) +
            (Died?.GetInvocationList().Length ?? 0) + (Bounced?.GetInvocationList().Length ?? 0) +
            (GripTaken?.GetInvocationList().Length ?? 0) + (SpeedBoostTaken?.GetInvocationList().Length ?? 0) +
            (CoinPicked?.GetInvocationList().Length ?? 0) + (SkinBought?.GetInvocationList().Length ?? 0);
    }

    public sealed class FakeFlow : IMissionScreenFlow
    {
        public readonly List<string> calls = new();
        public int coins;

        public void ShowStartScreen(bool show) => calls.Add("start " + show);
        public void ShowEndScreen(bool show) => calls.Add("endscreen " + show);
        public void DisplayEnd(e_statecalled state, bool isBonusCoin) => calls.Add("end " + state + " " + isBonusCoin);
        public void ToggleCoinsHUD(bool show) { }
        public void AdBreakCheck() => calls.Add("adbreak");
        public void CollectCoins(int amount)
        {
            // The payment is not added to calls; it is kept as a total and also saved, so a test
            // can check either.
            coins += amount;
            SC_SaveManager.saveContainer.i_Coins += amount;
            SC_SaveManager.Save();
        }
    }
}
