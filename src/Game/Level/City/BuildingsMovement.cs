using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.City;

/// <summary>
/// Keeps the rows of buildings around the player so the city seems endless (pairs taken from one end
/// of the rows and put at the other), paints them from a palette per level and starts their bobbing.
/// </summary>
public sealed partial class BuildingsMovement : Behaviour, IUpdatable
{
    public static BuildingsMovement? instance;

    public const string GroundName = "Sol_100";

    /// <summary>Every building in z order, in pairs: left, then right.</summary>
    public List<GameObject> cubes = new();
    public float viewDistanceToMoveItemsToFront = 200f;
    public float viewDistanceToMoveItemsToBack = 50f;
    public Vector2 movementAmplitudeRange = new(1.5f, 5f);
    public Vector2 movementSpeedRange = new(0.35f, 0.9f);
    public int canMovePercent = 30;
    public bool isInit;
    public BuildingColors[] buildingsColors = Array.Empty<BuildingColors>();
    public Material[] buildingMaterials = new Material[2];
    public MeshRenderer? _mr_ground;
    public int _i_olderColorID = 99;
    public int _i_orderLevelID;

    /// <summary>The racer whose z the rows follow.</summary>
    public Transform? t_player;
    /// <summary>The window bands' material: it takes the palette's window grid.</summary>
    public Material? windowMaterial;

    private readonly List<Building> found = new();

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void Update()
    {
        if (!isInit || !IsAlive(t_player) || cubes.Count < 2) return;
        Recycle(t_player!.position.Z);
    }

    /// <summary>Moves pairs from one end of the rows to the other until they span the view around <paramref name="playerZ"/>.</summary>
    public void Recycle(float playerZ)
    {
        float step = BuildingsSpawner.Instance?.rowSpacing ?? 30f;
        float front = playerZ + viewDistanceToMoveItemsToFront;
        float back = playerZ - viewDistanceToMoveItemsToBack;
        if (LastZ < front)
        {
            while (LastZ < front)
            {
                float before = LastZ;
                MoveFirstPairToEnd(before + step);
                // Far out a float can stop growing by one step; stop rather than spin.
                if (!(LastZ > before)) break;
            }
        }
        else
        {
            while (FirstZ > back)
            {
                float before = FirstZ;
                MoveLastPairToFront(before - step);
                if (!(FirstZ < before)) break;
            }
        }
    }

    private float LastZ => cubes[^1].transform.position.Z;
    private float FirstZ => cubes[0].transform.position.Z;

    private void MoveFirstPairToEnd(float z)
    {
        GameObject a = cubes[0], b = cubes[1];
        cubes.RemoveRange(0, 2);
        SetZ(a, z);
        SetZ(b, z);
        cubes.Add(a);
        cubes.Add(b);
    }

    private void MoveLastPairToFront(float z)
    {
        int n = cubes.Count;
        GameObject a = cubes[n - 2], b = cubes[n - 1];
        cubes.RemoveRange(n - 2, 2);
        SetZ(a, z);
        SetZ(b, z);
        cubes.Insert(0, b);
        cubes.Insert(0, a);
    }

    private static void SetZ(GameObject go, float z)
    {
        Vector3 p = go.transform.position;
        p.Z = z;
        go.transform.position = p;
    }

    /// <summary>Starts (or stops) the recycling; starting also paints every building and gives some a bob.</summary>
    public void SetMovement(bool state)
    {
        isInit = state;
        if (!state) return;
        Material? m0 = buildingMaterials.Length > 0 ? buildingMaterials[0] : null;
        Material? m1 = buildingMaterials.Length > 1 ? buildingMaterials[1] : m0;
        found.Clear();
        gameObject.GetComponentsInChildren(found);
        float chance = canMovePercent / 100f;
        for (int i = 0; i < found.Count; i++)
        {
            Building b = found[i];
            Material? m = Rng.value < 0.5f ? m0 : m1;
            if (m is not null) b.Paint(m);
            if (Rng.value <= chance)
            {
                b.movementAmplitude = Rng.Range(movementAmplitudeRange.X, movementAmplitudeRange.Y);
                b.movementSpeed = Rng.Range(movementSpeedRange.X, movementSpeedRange.Y);
            }
        }
        found.Clear();
    }
}
