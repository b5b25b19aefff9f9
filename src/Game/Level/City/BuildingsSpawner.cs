using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.City;

/// <summary>
/// Lays out the two rows of buildings for a level: a pattern drawn from <see cref="patterns"/>, pairs of
/// buildings along z (left, then right turned to face the road), each raised or sunk at random, all
/// leaning the way the curve asks. Then the palette is chosen and the rows start bobbing and recycling.
/// </summary>
public sealed class BuildingsSpawner : Behaviour
{
    public static BuildingsSpawner? Instance;

    /// <summary>Lean of the towers on a tilted level, tops toward +z for a positive angle.</summary>
    public const float TiltDegrees = 30f;
    private const float FallbackSpacing = 30f;

    public float distanceToCover = 400f;
    public float distanceFromCenterOfRoad = 10f;
    public float posStartX;
    public float posStartY;
    public float posStartZ;
    public List<BuildingPattern> patterns = new();
    public Transform? buildingsContainer { get; set; }
    public float verticalOffsetRandomUp { get; set; } = 25f;
    public float verticalOffsetRandomDown { get; set; } = -25f;
    public BuildingPattern? selectedPattern { get; private set; }
    /// <summary>Lean of the current rows, degrees about x (tops toward +z when positive).</summary>
    public float tiltAngle { get; private set; }

    /// <summary>Visual choices only (which variant a building shows); seeded from the game's generator state without drawing.</summary>
    public readonly SeededRandom jitter = new(1u);

    protected override void Awake()
    {
        Instance = this;
        buildingsContainer ??= transform;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Spacing of the current rows along z (a broken pattern falls back to a safe value).</summary>
    public float rowSpacing => selectedPattern is { distanceFromLastZ: > 0f } p ? p.distanceFromLastZ : FallbackSpacing;

    public void InitBuildings(e_curved_state curved_state)
    {
        BuildingsMovement? movement = BuildingsMovement.instance;
        if (movement is not null)
        {
            movement.isInit = false;
            movement.cubes.Clear();
        }
        ClearContainer();
        if (patterns.Count == 0)
        {
            Log.Error("The city has no building pattern; the course runs without buildings.");
            return;
        }

        jitter.InitState(CityHash.Of(Rng.state));
        selectedPattern = patterns[Rng.Range(0, patterns.Count)];
        float v = Rng.value;
        if (selectedPattern.type is null)
            Log.Warning($"Building pattern '{selectedPattern.name}' has no building; its rows stay empty.");
        if (!(selectedPattern.distanceFromLastZ > 0f))
            Log.Warning($"Building pattern '{selectedPattern.name}' has spacing {selectedPattern.distanceFromLastZ}; using {FallbackSpacing}.");
        float step = rowSpacing;
        float tilt = tiltAngle = TiltFor(curved_state, v);
        Transform parent = buildingsContainer ?? transform;

        for (float z = 0f; z < distanceToCover; z += step)
        {
            float pz = posStartZ + z;
            GameObject left = Spawn(new Vector3(posStartX - distanceFromCenterOfRoad, posStartY, pz), Quaternion.Identity, parent);
            GameObject right = Spawn(new Vector3(posStartX + distanceFromCenterOfRoad, posStartY, pz), Quat.Euler(0f, 180f, 0f), parent);
            // Each leans in its own space; the right one is turned, so the opposite angle leans it the same way.
            left.transform.rotation = left.transform.rotation * Quat.Euler(tilt, 0f, 0f);
            right.transform.rotation = right.transform.rotation * Quat.Euler(-tilt, 0f, 0f);
            movement?.cubes.Add(left);
            movement?.cubes.Add(right);
        }

        if (movement is null)
        {
            Log.Warning("The city has no BuildingsMovement: the rows stay unpainted and still.");
            return;
        }
        movement.SetRandomColors();
        movement.SetMovement(true);
    }

    /// <summary>The lean of the level: fixed by an up or down curve, otherwise by the drawn number <paramref name="v"/>.</summary>
    public static float TiltFor(e_curved_state state, float v) => state switch
    {
        e_curved_state.Up => TiltDegrees,
        e_curved_state.Down => -TiltDegrees,
        _ => v < 0.33f ? 0f : v < 0.66f ? TiltDegrees : -TiltDegrees,
    };

    private GameObject Spawn(Vector3 position, Quaternion rotation, Transform parent)
    {
        ObjectTemplate? type = selectedPattern!.type;
        GameObject go = type is not null
            ? type.Instantiate(parent, position, rotation)
            : new GameObject("Building");
        if (type is null)
        {
            go.transform.SetParent(parent, false);
            go.transform.SetPositionAndRotation(position, rotation);
        }
        Building? b = go.GetComponent<Building>() ?? go.AddComponent<Building>();
        b.ApplyRandomHeight(verticalOffsetRandomDown, verticalOffsetRandomUp);
        return go;
    }

    private void ClearContainer()
    {
        Transform? c = buildingsContainer ?? transform;
        for (int i = c.childCount - 1; i >= 0; i--)
        {
            GameObject child = c.GetChild(i).gameObject;
            // Out from under the rows first: its removal waits for the end of the frame, and the new
            // rows must not count it as one of theirs.
            child.transform.SetParent(null, true);
            child.SetActive(false);
            Destroy(child);
        }
    }
}
