using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Player;

/// <summary>
/// An anchor a racer can swing around. Its sphere trigger is its reach: a racer's sensor
/// (tagged "CollideGripAndCoin") inside it has the grip in reach.
/// </summary>
public sealed class Grip : Behaviour, ITriggerListener
{
    public const string SensorTag = "CollideGripAndCoin";

    public static readonly List<Grip> list = new();

    public GripSettings settings = null!;
    public MainCharacter? player;
    public MeshRenderer[] main_mesh_renderers = Array.Empty<MeshRenderer>();
    public Animator? ac_grip;
    /// <summary>The glow that marks the grip while it is in reach and not yet taken.</summary>
    public GripBeacon? beacon;

    private int look = -1; // 0 disabled, 1 enabled, 2 activated

    private static Runtime? listRuntime;

    protected override void Awake()
    {
        ForgetEarlierRuntimes();
        list.Add(this);
        // Known from the start so a racer already inside the reach on the build frame counts.
        player = MainCharacter.Instance;
    }

    protected override void Start() => player = MainCharacter.Instance;

    protected override void OnDestroy() => list.Remove(this);

    public void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(SensorTag)) return;
        Character? racer = other.GetComponentInParent<Character>();
        if (racer is MainCharacter || (racer is null && player is not null)) Enable(null);
        else if (racer is not null) Enable(racer);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(SensorTag)) return;
        Character? racer = other.GetComponentInParent<Character>();
        if (racer is MainCharacter || (racer is null && player is not null)) Disable(null);
        else if (racer is not null) Disable(racer);
    }

    /// <summary>Puts the grip in the reach of that racer, or of the player when none is given.</summary>
    public void Enable(Character? someAI)
    {
        if (someAI is null) { if (!MainCharacter.inRangeGrips.Contains(this)) MainCharacter.inRangeGrips.Add(this); }
        else someAI.UpdateInRangeGrips(this, true);
    }

    public void Disable(Character? someAI)
    {
        if (someAI is null) MainCharacter.inRangeGrips.Remove(this);
        else someAI.UpdateInRangeGrips(this, false);
    }

    public void ToggleVisual(bool enabledLook, bool activated)
    {
        int next = activated ? 2 : enabledLook ? 1 : 0;
        if (next == look) return;
        look = next;
        Material? mat = next switch { 2 => settings?.activatedMat, 1 => settings?.enabledMat, _ => settings?.disabledMat };
        if (settings is not null) beacon?.Show(next, settings);
        if (mat is not null)
        {
            for (int i = 0; i < main_mesh_renderers.Length; i++)
            {
                var r = main_mesh_renderers[i];
                // A renderer with a state slot shows the look there; a single-slot one shows it whole.
                // Asked this way the check copies no material array, as it runs at every look change.
                if (r.GetSharedMaterial(1) is null) { r.sharedMaterial = mat; continue; }
                var mats = r.sharedMaterials;
                mats[1] = mat;
                r.sharedMaterials = mats;
            }
        }
        if (ac_grip is not null && ac_grip.isActiveAndEnabled)
        {
            if (next == 1) ac_grip.Play("open_grip");
            else if (next == 0) ac_grip.Play("close_grip");
        }
    }

    /// <summary>Rebuilds the player's reach from distances and, unless <paramref name="playerOnly"/>, empties the other racers' (level reset; a revival touches only the player's).</summary>
    public static void ResetGrips(bool playerOnly)
    {
        ForgetEarlierRuntimes();
        MainCharacter.inRangeGrips.Clear();
        if (!playerOnly) Character.ResetOwnReachLists();
        var player = MainCharacter.Instance;
        if (player is null) return;
        Vector3 p = player.transform.position;
        for (int i = 0; i < list.Count; i++)
        {
            Grip g = list[i];
            if (!IsAlive(g)) continue;
            var sphere = g.GetComponent<SphereCollider>();
            float radius = sphere is not null ? sphere.radius * MaxAbs(g.transform.lossyScale) : 0f;
            if (Vector3.Distance(g.transform.position, p) <= radius)
            {
                g.Enable(null);
                g.ToggleVisual(true, false);
            }
            else
            {
                g.Disable(null);
                g.ToggleVisual(false, false);
            }
        }
    }

    /// <summary>
    /// Tests and tools run many runtimes in one process and drop each without destroying its
    /// objects: the grips of an earlier one must not be reached from the lists of the current one.
    /// </summary>
    internal static void ForgetEarlierRuntimes()
    {
        if (ReferenceEquals(listRuntime, Runtime.Current)) return;
        listRuntime = Runtime.Current;
        list.Clear();
        MainCharacter.inRangeGrips.Clear();
    }

    private static float MaxAbs(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}
