using System.Collections;
using System.Globalization;
using Highline.Engine;
using Highline.Game.Persistence;
using Highline.Game.Player;
using Highline.Game.Services.Localisation;

namespace Highline.Game.Level.Race;

/// <summary>
/// The long jump: how far the player flies past the finish line, shown while it flies, and the
/// best such distance kept as the record in the save. Everything else that shows a jump reads
/// <see cref="distance"/> and the saved record from here.
/// </summary>
public sealed class LongJump : Behaviour
{
    public const int RecordTextId = 13;

    public static LongJump? Instance;

    /// <summary>The distance of the current (or last) jump, whole units past the finish line.</summary>
    public static int distance;

    public Text? myText;
    public Text? myTextEndScreen;
    public string myEndOfText = "m";

    /// <summary>Where the jump is measured from and who jumps; the scene hands them over.</summary>
    public EndLevel? finishLine;
    public MainCharacter? player;

    /// <summary>How long the distance stays up after the landing, for a won race and a lost one (the flow hands it over).</summary>
    public Func<bool, float>? labelDelay;

    /// <summary>The last text meant for the end screen, also when no end-screen label is wired.</summary>
    public string endScreenText { get; private set; } = "";

    private SequenceHandle measuring, hiding;
    private bool subscribed;
    private Action? start, victory, defeat;
    // One text per distance ever shown: the label changes every few frames of the fall.
    private static readonly Dictionary<int, string> texts = new();

    protected override void Awake()
    {
        Instance = this;
        myText?.gameObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (subscribed) return;
        subscribed = true;
        finishLine ??= EndLevel.Instance;
        player ??= MainCharacter.Instance;
        start = LongJump_StartJump;
        victory = defeat = LongJump_EndJump;
        if (finishLine is not null) finishLine.OnPlayerReachEnd += start;
        if (player is not null)
        {
            player.OnPlayerGroundVictory += victory;
            player.OnPlayerGroundDefeat += defeat;
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        if (!subscribed) return;
        if (finishLine is not null) finishLine.OnPlayerReachEnd -= start;
        if (player is not null)
        {
            player.OnPlayerGroundVictory -= victory;
            player.OnPlayerGroundDefeat -= defeat;
        }
    }

    /// <summary>Whole units flown past the line: truncated, and never below zero.</summary>
    public static int Measure(float playerZ, float finishZ) => Math.Max(0, (int)(playerZ - finishZ));

    /// <summary>A new race: no jump yet.</summary>
    public void ResetJump()
    {
        measuring.Stop();
        hiding.Stop();
        distance = 0;
        if (myText is not null)
        {
            myText.text = "";
            myText.gameObject.SetActive(false);
        }
    }

    public void LongJump_StartJump()
    {
        if (myText is not null)
        {
            myText.text = "";
            myText.gameObject.SetActive(true);
        }
        hiding.Stop();
        measuring.Stop();
        measuring = StartSequence(LongJumping());
    }

    private IEnumerator LongJumping()
    {
        while (myText is null || myText.gameObject.activeSelf)
        {
            if (player is not null && IsAlive(player) && finishLine is not null && IsAlive(finishLine))
            {
                distance = Measure(player.transform.position.Z, finishLine.transform.position.Z);
                if (myText is not null) myText.text = DistanceText(distance);
            }
            yield return null;
        }
    }

    public void LongJump_EndJump()
    {
        measuring.Stop();
        SaveContainer save = SC_SaveManager.saveContainer;
        if (distance > save.i_LongJump)
        {
            endScreenText = SC_LanguageManager.GetText(RecordTextId) + "\n" + DistanceText(distance);
            save.i_LongJump = distance;
            SC_SaveManager.Save();
        }
        else endScreenText = DistanceText(distance);
        if (myTextEndScreen is not null) myTextEndScreen.text = endScreenText;

        bool won = player is not null && player.IsVictory;
        float delay = labelDelay?.Invoke(won) ?? 2f;
        hiding.Stop();
        hiding = StartSequence(HideAfter(delay));
    }

    private IEnumerator HideAfter(float delay)
    {
        yield return new WaitForSeconds(delay);
        if (myText is null) yield break;
        myText.text = "";
        myText.gameObject.SetActive(false);
    }

    private string DistanceText(int d)
    {
        if (!texts.TryGetValue(d, out string? s) || !s.EndsWith(myEndOfText, StringComparison.Ordinal))
        {
            s = d.ToString(CultureInfo.InvariantCulture) + myEndOfText;
            texts[d] = s;
        }
        return s;
    }
}
