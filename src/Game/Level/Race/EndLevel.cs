using System.Globalization;
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Assembly;
using Highline.Game.Level.Obstacles;
using Highline.Game.Persistence;
using Highline.Game.Player;
using Highline.Game.Services.Audio;

namespace Highline.Game.Level.Race;

/// <summary>
/// The finish line: a tall trigger across the course. The player crossing it ends its race
/// (it can no longer trigger anything) and <see cref="OnPlayerReachEnd"/> tells the level manager.
/// Distance labels every 50 units past the line show how far the finish fall carried.
/// </summary>
public sealed class EndLevel : Behaviour, ITriggerListener
{
    public const int LabelCount = 15;
    public const float LabelStep = 5.5278f;

    public static EndLevel? Instance;

    public float fadeOutDuration = 1f;
    public readonly List<MeshRenderer> children = new();
    public readonly List<Color> childrenBaseColors = new();
    public Vector3 endPosition;

    /// <summary>Builds a distance label showing its text.</summary>
    public Func<string, GameObject>? labelTemplate;
    public Transform? textes_parent;

    public event Action? OnPlayerReachEnd;

    /// <summary>
    /// The player is crossing, before it is marked finished: whoever shows the computer racers'
    /// places switches them off here (the line knows nothing of them).
    /// </summary>
    public event Action? OnPlayerCrossing;

    private bool activated;

    /// <summary>The race flow, handed over by the game manager; once its end screen is up the line ignores everything.</summary>
    public IRaceFlow? race;

    protected override void Awake()
    {
        Instance = this;
        GetComponentsInChildren(children, includeInactive: true);
    }

    protected override void OnEnable()
    {
        if (activated) return;
        activated = true;
        endPosition = transform.position;
        if (labelTemplate is null || textes_parent is null) return;
        for (int i = 0; i < LabelCount; i++)
        {
            GameObject label = labelTemplate((50 * (i + 1)).ToString(CultureInfo.InvariantCulture));
            label.transform.SetParent(textes_parent, false);
            label.transform.localPosition = new Vector3(LabelStep * (i + 1), 0.1f, -0.05555641f);
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (race is { IsEndGame: true }) return;
        Character? racer = RacerContact.Sensor(other);
        if (racer is null || !racer.CanTrigger) return;
        if (racer is not MainCharacter player)
        {
            racer.CanTrigger = false;
            racer.HasFinished = true;
            racer.SetModeAirFinish();
            return;
        }
        Prefs.SetInt(PrefKeys.CountInter_Lose, 0);
        SC_SoundManager.PlaySoundEffect("unlockSkin", 0.5f);
        OnPlayerCrossing?.Invoke();
        player.CanTrigger = false;
        player.HasFinished = true;
        LevelManager.Instance?.BoxEndGame?.SetActive(false);
        OnPlayerReachEnd?.Invoke();
    }

    public void OnTriggerExit(Collider other) { }
}
