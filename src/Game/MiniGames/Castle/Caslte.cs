using System.Collections;
using Highline.Engine;

namespace Highline.Game.MiniGames.Castle;

/// <summary>
/// A castle at the top of the lane: it shows its power, streams rounds of enemies (a pack, then a big
/// one, then a bigger one) and loses one power for every unit that reaches it.
/// </summary>
public class Caslte : Behaviour
{
    public static Caslte? instance;

    public Text? casltecounttext;
    public int casltepower;
    public ObjectTemplate? Casltebots;
    public float spawnwait;
    public float numberofbots;
    public Transform? point;
    public bool completed;
    public ObjectTemplate? RedBotAddon_Bigx2;
    public ObjectTemplate? RedBotAddon_Bigx3;
    public float spawnwaitBigx2 = 6f;
    /// <summary>Authored with the castle; the big ones follow the pack on fixed waits instead.</summary>
    public float spawnwaitBigx3 = 9.5f;
    public bool gamewon;

    private SequenceHandle spawning;
    private static readonly List<Caslte> scratch = new();

    /// <summary>Raised once the power reaches 0.</summary>
    public event Action<Caslte>? OnFallen;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        RedBotAddon_Bigx2 = CastleResources.Load(CastleNames.BigEnemyX2);
        RedBotAddon_Bigx3 = CastleResources.Load(CastleNames.BigEnemyX3);
        ShowPower();
        spawning = StartSequence(Spawn());
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private IEnumerator Spawn()
    {
        while (true)
        {
            yield return new WaitForSeconds(spawnwait);
            int pack = (int)MathF.Ceiling(numberofbots);
            for (int i = 0; i < pack; i++) SpawnOne(Casltebots);
            yield return new WaitForSeconds(1f);
            SpawnOne(RedBotAddon_Bigx2);
            yield return new WaitForSeconds(4.5f);
            SpawnOne(RedBotAddon_Bigx3);
        }
    }

    private void SpawnOne(ObjectTemplate? template)
    {
        if (template is null) return;
        System.Numerics.Vector3 at = (point ?? transform).position;
        at.Y = transform.position.Y;
        template.Instantiate(CannonController.UnitParent, UnitHits.Scatter(at), System.Numerics.Quaternion.Identity);
    }

    public void StopSpawning() => spawning.Stop();

    /// <summary>Every castle of the scene stops sending units: the level is lost.</summary>
    public static void StopAllSpawning()
    {
        GameObject.FindObjectsOfType(scratch);
        foreach (var c in scratch) c.StopSpawning();
        scratch.Clear();
    }

    /// <summary>A unit got in. At 0 the castle falls silent; a fallen castle ignores the rest.</summary>
    public void reducecasltecount()
    {
        if (casltepower <= 0) return;
        casltepower--;
        ShowPower();
        if (casltepower > 0) return;
        StopSpawning();
        completed = true;
        AudioManagerPlay("castle");
        OnFallen?.Invoke(this);
        if (AllCompleted() && UI.instance is { over: false }) GameManager1.instance?.WaveWon();
    }

    /// <summary>Whether every live castle of the scene has fallen.</summary>
    public static bool AllCompleted()
    {
        GameObject.FindObjectsOfType(scratch);
        bool all = true;
        foreach (var c in scratch) all &= c.completed;
        scratch.Clear();
        return all;
    }

    private void ShowPower()
    {
        if (casltecounttext is not null) casltecounttext.text = CastleText.Number(casltepower);
    }

    private static void AudioManagerPlay(string sound) => Services.Audio.AudioManager.instance?.Play(sound);
}
