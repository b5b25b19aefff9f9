using Highline.Engine;
using Highline.Game.Services.RemoteConfig;

namespace Highline.Game.Level.Assembly;

// Coins of a new course: groups under the coin waypoints, and a trail along the path of every kept ring.
public sealed partial class LevelManager
{
    public const string CoinGroupKind = "CoinGroup";
    public const string WaypointTag = "WaypointCoins";

    private readonly List<Transform> walk = new();
    private bool warnedNoCoinGroups, warnedNoRingTrail;

    private static string AbTestGroup => SC_AbTestingManager.s_testing_value;

    /// <summary>
    /// Numbers the course's coin waypoints from 1 in hierarchy order. A bonus-coin level gets the
    /// first bonus group under every waypoint; an ordinary level a drawn group under the even ones.
    /// Then every kept ring gets its trail.
    /// </summary>
    public void SpawnCoins(Level currentChunkLevel, List<GameObject> ringList)
    {
        var waypoints = new List<Transform>();
        // Only the new patterns: the previous course is still in the hierarchy until the frame ends.
        for (int p = 0; p < currentChunkLevel.placedPatterns.Count; p++)
        {
            walk.Clear();
            currentChunkLevel.placedPatterns[p].GetComponentsInChildren(walk, includeInactive: false);
            for (int i = 0; i < walk.Count; i++)
                if (walk[i].CompareTag(WaypointTag)) waypoints.Add(walk[i]);
        }
        walk.Clear();

        if (IsLvBonusCoin)
        {
            if (myCoinPatterns_LvBonus.Count > 0)
                for (int i = 0; i < waypoints.Count; i++) PutCoinGroup(myCoinPatterns_LvBonus[0], waypoints[i]);
            else WarnNoCoinGroups();
        }
        else if (AbTestGroup is "normal" or "greyBumper")
        {
            for (int number = 2; number <= waypoints.Count; number += 2)
            {
                if (myCoinPatterns.Count == 0) { WarnNoCoinGroups(); break; }
                PutCoinGroup(myCoinPatterns[Rng.Range(0, myCoinPatterns.Count)], waypoints[number - 1]);
            }
        }

        for (int i = 0; i < ringList.Count; i++) spawnCoinCanon(ringList[i]);
    }

    /// <summary>Lays the coin trail of one ring (also used for the boost cannon of the start screen).</summary>
    public void spawnCoinCanon(GameObject ring)
    {
        var trail = CourseKinds.ringTrail;
        if (trail is not null) { trail(this, ring); return; }
        if (!warnedNoRingTrail) Log.Warning("No ring trail is registered: kept rings get no coins.");
        warnedNoRingTrail = true;
    }

    private static void PutCoinGroup(ObjectTemplate group, Transform waypoint)
    {
        GameObject g = group.Instantiate(waypoint, null, null);
        if (g.GetComponent<CourseObject>() is null) CourseObject.Mark(g, CoinGroupKind);
    }

    private void WarnNoCoinGroups()
    {
        if (!warnedNoCoinGroups) Log.Warning("No coin groups are registered: coin waypoints stay empty.");
        warnedNoCoinGroups = true;
    }
}
