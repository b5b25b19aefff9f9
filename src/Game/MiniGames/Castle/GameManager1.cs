using System.Numerics;
using Highline.Engine;

namespace Highline.Game.MiniGames.Castle;

/// <summary>
/// The battle's conductor: lays three different lanes into the three wave holders, and between waves
/// walks the cannon to the next holder's marker before it may fire again.
/// </summary>
public class GameManager1 : Behaviour, IUpdatable
{
    public const float WalkStep = 0.06f;
    public const float ArriveDistance = 0.3f;

    public static GameManager1? instance;

    public GameObject[] listObjectLevels = new GameObject[ConstantGame.WaveCount];
    public List<ObjectTemplate> listMapLevel = new();
    public int[] listNumberMap = new int[ConstantGame.WaveCount];
    public CannonController? cannon;

    /// <summary>Raised when a wave's castles have all fallen, with the wave that begins (2 or 3).</summary>
    public event Action<int>? OnWaveStarted;

    protected override void Awake()
    {
        instance = this;
        ChooseLanes();
        ConstantGame.NUMBER_WAVE = 1;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>
    /// The first wave takes one of the first three lanes, the second one of the first four left, the
    /// third any one left; no lane is fought twice.
    /// </summary>
    private void ChooseLanes()
    {
        var left = new List<ObjectTemplate>(listMapLevel);
        for (int wave = 0; wave < listObjectLevels.Length && left.Count > 0; wave++)
        {
            int pool = wave switch { 0 => 3, 1 => 4, _ => left.Count };
            int i = Rng.Range(0, Math.Min(pool, left.Count));
            listNumberMap[wave] = listMapLevel.IndexOf(left[i]);
            GameObject holder = listObjectLevels[wave];
            GameObject lane = left[i].Instantiate(holder.transform, Vector3.Zero, Quaternion.Identity);
            lane.transform.localPosition = Vector3.Zero;
            lane.SetActive(true);
            left.RemoveAt(i);
        }
    }

    public GameObject? CurrentHolder
    {
        get
        {
            int i = ConstantGame.NUMBER_WAVE - 1;
            return i >= 0 && i < listObjectLevels.Length ? listObjectLevels[i] : null;
        }
    }

    public NavSurface? CurrentSurface => CurrentHolder?.GetComponentInChildren<NavSurface>();

    public Transform? CurrentCastle => CurrentHolder?.GetComponentInChildren<Caslte>()?.transform;

    /// <summary>Where the cannon stands for the current wave.</summary>
    public Transform? CurrentMarker
    {
        get
        {
            GameObject? holder = CurrentHolder;
            if (holder is null) return null;
            Transform t = holder.transform;
            for (int i = 0; i < t.childCount; i++)
            {
                Transform c = t.GetChild(i);
                if (c.gameObject.CompareTag(CastleNames.WaveMarkerTag)) return c;
                for (int k = 0; k < c.childCount; k++)
                    if (c.GetChild(k).gameObject.CompareTag(CastleNames.WaveMarkerTag)) return c.GetChild(k);
            }
            return null;
        }
    }

    public void Update()
    {
        int wave = ConstantGame.NUMBER_WAVE;
        if (wave < 2 || wave > ConstantGame.WaveCount || cannon is null) return;
        if (CurrentHolder is not { activeSelf: true } || CurrentMarker is not { } marker) return;
        Vector3 c = cannon.transform.position;
        var goal = new Vector3(c.X, c.Y, marker.position.Z);
        if (Vector3.Distance(c, goal) > ArriveDistance)
        {
            cannon.animator?.SetBool(CannonLook.Run, true);
            cannon.transform.position = Mathf.MoveTowards(c, goal, WalkStep);
        }
        else
        {
            cannon.animator?.SetBool(CannonLook.Run, false);
            cannon.over = false;
        }
    }

    /// <summary>Every castle of the wave has fallen: the next wave, or the level is won.</summary>
    public void WaveWon()
    {
        int wave = ConstantGame.NUMBER_WAVE;
        if (wave >= ConstantGame.WaveCount)
        {
            UI.instance?.LevelCompleted();
            return;
        }
        if (cannon is not null) cannon.over = true;
        ClearField();
        ConstantGame.NUMBER_WAVE = wave + 1;
        GameObject finished = listObjectLevels[wave - 1];
        if (finished.transform.childCount > 1) finished.transform.GetChild(1).gameObject.SetActive(false);
        listObjectLevels[wave].SetActive(true);
        OnWaveStarted?.Invoke(wave + 1);
    }

    private static readonly List<GameObject> field = new();

    private static void ClearField()
    {
        foreach (string tag in new[] { CastleNames.UnitTag, CastleNames.EnemyTag })
        {
            GameObject.FindGameObjectsWithTag(tag, field);
            foreach (var go in field) Destroy(go);
            field.Clear();
        }
    }
}
