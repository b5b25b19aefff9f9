using System.Globalization;
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>
/// The end-of-level multiplier: drawn once per level build from a weighted table, shown on the
/// offer buttons (rarer multiples look bigger and redder), applied when the video was watched.
/// </summary>
public sealed class MultiplyCoinEarn : Behaviour
{
    public static MultiplyCoinEarn? instance;

    /// <summary>The multiple drawn for the current level; 0 only before the first draw of a run.</summary>
    public static int Multiplier { get; set; }

    public readonly List<Multiplicateur> Li_Multiplicateur = BuildTable();

    public Text? TxtMultiplyNumber, TxtMultiplyNumberMiniGame;
    public Transform? ButtonMultiply, ButtonMultiplyMiniGame;
    public Image? IconMultiplyColor, IconMultiplyColorMiniGame;
    /// <summary>The screens, to collect through once the multiple is applied.</summary>
    public UIManager? ui;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>
    /// Every level build draws the next multiplier. It has a generator of its own, seeded from the
    /// run's seed: a draw from the shared one would shift every later draw of the race (the racers'
    /// decisions) and make a level play differently from one build to the next.
    /// </summary>
    public static void RandomMultiplier()
    {
        float r = Draws.value;
        if (instance is { IsDestroyed: false } m) m.UpdateButton(r);
        else Multiplier = Pick(DefaultTable, r, Multiplier)?.MultiplyNumber ?? Multiplier;
    }

    private static SeededRandom? draws;
    private static Runtime? drawsOf;

    private static SeededRandom Draws
    {
        get
        {
            var rt = Runtime.Current;
            if (draws is null || drawsOf != rt)
            {
                draws = new SeededRandom(rt.Options.seed ^ 0x5bd1e995u);
                drawsOf = rt;
                Multiplier = 0;
            }
            return draws;
        }
    }

    /// <summary>Draws with the given uniform value in [0, 1] and shows the result on both offers.</summary>
    public void UpdateButton(float r)
    {
        Multiplicateur? row = Pick(Li_Multiplicateur, r, Multiplier);
        if (row is null) return;
        Multiplier = row.MultiplyNumber;
        string label = "X" + Multiplier.ToString(CultureInfo.InvariantCulture);
        if (IconMultiplyColor is not null) IconMultiplyColor.color = row.IconMultiplyColor;
        if (IconMultiplyColorMiniGame is not null) IconMultiplyColorMiniGame.color = row.IconMultiplyColor;
        if (TxtMultiplyNumber is not null) TxtMultiplyNumber.text = label;
        if (TxtMultiplyNumberMiniGame is not null) TxtMultiplyNumberMiniGame.text = label;
        ChangeObjectScale(ButtonMultiply, row.ButtonScale);
        ChangeObjectScale(ButtonMultiplyMiniGame, row.ButtonScale);
    }

    /// <summary>
    /// The first row whose running weight exceeds <paramref name="r"/>. A table whose weights fall
    /// short of 1 can be passed by: the previous multiple then stands, and on the first draw of a run
    /// (no previous one) the last row does, so the offer never multiplies by nothing.
    /// </summary>
    public static Multiplicateur? Pick(IReadOnlyList<Multiplicateur> table, float r, int previous)
    {
        float sum = 0f;
        for (int i = 0; i < table.Count; i++)
        {
            sum += table[i].Luck;
            if (r < sum) return table[i];
        }
        if (previous != 0 || table.Count == 0) return null;
        return table[^1];
    }

    /// <summary>The video was watched: the pot grows by the multiple, then the right screen collects.</summary>
    public void OnClickMultiply()
    {
        var screens = ui ?? UIManager.Instance;
        if (screens?.race is not { } race)
        {
            Log.Warning("The multiplier was earned with no race running; nothing to multiply.");
            return;
        }
        race.MultiplyCollectedCoins(Multiplier);
        if (LevelBonus.Instance is { IsDestroyed: false, isEndScreenShown: true } bonus) bonus.OncliCkCollect();
        else screens.ClickCollect();
    }

    private static void ChangeObjectScale(Transform? button, Vector3 scale)
    {
        if (button is null) return;
        if (button.GetComponent<AnimationButtonReward>() is { } pulse) pulse.ChangeObjectScale(scale.X, scale.Y, scale.Z);
        else button.localScale = scale;
    }

    /// <summary>×2 most of the time, ×3 now and then, ×5 rarely.</summary>
    public static List<Multiplicateur> BuildTable() => new()
    {
        new(2, 0.7f, new Color(0.9843f, 0.7529f, 0.2627f, 1f), new Vector3(1f)),
        new(3, 0.2f, new Color(0.9686f, 0.3843f, 0.2901f, 1f), new Vector3(1.2f)),
        new(5, 0.1f, new Color(0.9294f, 0.1098f, 0.1411f, 1f), new Vector3(1.4f)),
    };

    private static readonly List<Multiplicateur> DefaultTable = BuildTable();
}
