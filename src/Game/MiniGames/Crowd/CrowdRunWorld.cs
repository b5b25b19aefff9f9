using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Player;

namespace Highline.Game.MiniGames.Crowd;

/// <summary>
/// The crowd run's set, built once with the scene and shown only during a run: a grip to swing
/// from, two rows of gates (an upper and a lower gate each, picked by the height of the flight),
/// the boss zone and the deck the boss stands on; and the five boss templates.
/// </summary>
public sealed class CrowdRunWorld
{
    /// <summary>Row by row: (numerals of the upper and the lower gate, whether each reads as an addition).</summary>
    private static readonly (int upper, bool upperAdds, int lower, bool lowerAdds)[] Rows =
    {
        (3, false, 4, true),
        (5, false, 2, false),
    };

    /// <summary>
    /// Where the rows stand from the grip. A release over the top of the swing, from the first
    /// moment the flight points forward to the moment it starts to dive, carries the player through
    /// one gate of each row; letting go at once or too late misses them.
    /// </summary>
    private static readonly Vector3[] RowCentres = { new(0f, 6.5f, 16f), new(0f, 4f, 29f) };

    /// <summary>
    /// The boss's feet from the grip: where the crowd of such a flight comes down, the copies (slower
    /// than the player) a little lower than the player, all of them into the boss's reach.
    /// </summary>
    public static readonly Vector3 BossFeetFromGrip = new(0f, -24f, 50f);

    public static readonly Vector2 GateSize = new(9f, 8f);

    public GameObject gateMaster = null!;
    public Collider[] gateColliders = Array.Empty<Collider>();
    public ObjectTemplate[] bosses = Array.Empty<ObjectTemplate>();
    public ObjectTemplate hitEffect = null!;
    public Vector3 bossFeet;

    /// <summary>The set laid out after the course's first grip <paramref name="firstGrip"/>, the race's axis running along +z.</summary>
    public static CrowdRunWorld Build(Vector3 firstGrip)
    {
        var world = new CrowdRunWorld();
        var master = new GameObject("CrowdRunGates");
        master.transform.position = firstGrip;

        // The start's jump meets this grip; its release sends the player through the rows.
        GameObject grip = GripTemplate.Build();
        grip.transform.SetParent(master.transform, false);

        var colliders = new List<Collider>();
        for (int r = 0; r < Rows.Length; r++)
        {
            var row = new GameObject("GateRow " + r);
            row.transform.SetParent(master.transform, false);
            row.transform.localPosition = RowCentres[r];
            var (upper, upperAdds, lower, lowerAdds) = Rows[r];
            colliders.Add(GateLooks.Build(row.transform, new Vector3(0f, GateSize.Y / 2f + 0.4f, 0f), GateSize, upper, upperAdds).GetComponent<Collider>()!);
            colliders.Add(GateLooks.Build(row.transform, new Vector3(0f, -GateSize.Y / 2f - 0.4f, 0f), GateSize, lower, lowerAdds).GetComponent<Collider>()!);
        }

        var zone = new GameObject("BossZone");
        zone.transform.SetParent(master.transform, false);
        zone.transform.localPosition = new Vector3(0f, -20f, 36f);
        var zoneVolume = zone.AddComponent<BoxCollider>();
        zoneVolume.isTrigger = true;
        zoneVolume.size = new Vector3(60f, 80f, 2f);
        zone.AddComponent<TriggerCountMaster>();

        world.bossFeet = firstGrip + BossFeetFromGrip;
        Deck(master.transform, world.bossFeet - firstGrip);

        master.SetActive(false);
        world.gateMaster = master;
        world.gateColliders = colliders.ToArray();
        world.bosses = new ObjectTemplate[BossLooks.Count];
        for (int i = 0; i < world.bosses.Length; i++) world.bosses[i] = BossLooks.Template(i, world.bossFeet);
        world.hitEffect = HitBurst.Template();
        return world;
    }

    private static void Deck(Transform parent, Vector3 top)
    {
        var deck = new GameObject("BossDeck") { layer = GameLayers.Visual };
        deck.transform.SetParent(parent, false);
        deck.transform.localPosition = top - new Vector3(0f, 1f, 0f);
        deck.transform.localScale = new Vector3(44f, 2f, 90f);
        var r = deck.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveMesh.Cube;
        r.sharedMaterial = new Material("boss_deck", Color.FromHex("#C9B28A"));
        // Whoever misses the boss is lost on the deck at once rather than after the long fall to the street.
        var floor = deck.AddComponent<BoxCollider>();
        floor.isTrigger = true;
        deck.AddComponent<CrowdFloor>();
    }
}
