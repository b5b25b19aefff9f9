using System.Collections;
using System.Globalization;
using Highline.Engine;
using Highline.Game.Persistence;

namespace Highline.Game.Services.RemoteConfig;

/// <summary>
/// The A/B test: each installation falls in one group of a weighted table by the draw stored in its
/// save, and the group's look is applied to the two materials it recolours. The coin spawner reads
/// the group from <see cref="s_testing_value"/>.
/// </summary>
public sealed class SC_AbTestingManager : Behaviour
{
    public const string TableName = "ab_testing.csv";
    public const string DefaultGroup = "normal";

    public static SC_AbTestingManager? instance;

    public string textAsset_Ab_testing = "";
    public char rowSeparator = '\n';
    public char columnSeparator = ',';
    public string s_ab_test = "";
    public bool b_ab_downloaded;

    /// <summary>The group of this installation; empty until the set-up has run (and after a broken table).</summary>
    public static string s_testing_value = "";

    public List<Cl_AbClass> Li_ab_classes = new();

    /// <summary>The look the groups recolour: the opaque one and its see-through twin.</summary>
    public Material?[] mats = new Material?[2];

    /// <summary>Runs the set-up as soon as the manager wakes (for a scene that has no loader to call it).</summary>
    public bool setUpOnWake;

    public sealed class Cl_AbClass
    {
        public string s_name = "";
        public float f_rate;
    }

    public static readonly Color Green = new(0.6313726f, 1f, 0.13725491f, 1f);
    public static readonly Color GreenSeeThrough = new(0.6313726f, 1f, 0.13725491f, 0.003921569f);
    public static readonly Color Grey = new(0.40392157f, 0.40392157f, 0.40392157f, 1f);
    public static readonly Color GreySeeThrough = new(0.40392157f, 0.40392157f, 0.40392157f, 0.003921569f);

    protected override void Awake()
    {
        instance = this;
        // A new run starts without a group until its own set-up.
        s_testing_value = "";
        s_ab_test = textAsset_Ab_testing;
        StartSequence(WaitAFrame());
        if (setUpOnWake) SetUpAbTesting();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    // There is no remote table to download; the frame's wait is all there is.
    private static IEnumerator WaitAFrame()
    {
        yield return null;
    }

    public static void SetUpAbTesting()
    {
        SC_AbTestingManager? m = instance;
        if (m is null || m.IsDestroyed)
        {
            Log.Warning("A/B test set-up without its manager: no group is assigned.");
            return;
        }
        try
        {
            m.Li_ab_classes = Parse(m.s_ab_test, m.rowSeparator, m.columnSeparator);
            // Reading the container loads it (or makes a new one) when nothing has yet.
            float draw = SC_SaveManager.saveContainer.ab_testing_class.f_ab_testing_value;
            Log.Info("A/B test downloaded: " + m.b_ab_downloaded + ", draw " + draw.ToString(CultureInfo.InvariantCulture));
            s_testing_value = GetCurrentTesting(draw);
            Log.Info("A/B test group: " + s_testing_value);
            m.Recolour(s_testing_value);
        }
        catch (Exception e) when (e is FormatException or IndexOutOfRangeException or OverflowException)
        {
            Log.Error("A/B test set-up failed: " + e.Message);
        }
    }

    /// <summary>One group a line, "name,share" with a decimal point; blank lines (the file's last line break) are skipped.</summary>
    public static List<Cl_AbClass> Parse(string text, char rowSeparator = '\n', char columnSeparator = ',')
    {
        var list = new List<Cl_AbClass>();
        string[] rows = (text ?? "").Split(rowSeparator);
        for (int i = 0; i < rows.Length; i++)
        {
            string row = rows[i].Trim();
            if (row.Length == 0) continue;
            string[] cells = row.Split(columnSeparator);
            if (cells.Length < 2) throw new FormatException($"{TableName} line {i + 1}: \"{row}\" has no share after the group name");
            if (!float.TryParse(cells[1].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out float rate) || !float.IsFinite(rate))
                throw new FormatException($"{TableName} line {i + 1}: share \"{cells[1].Trim()}\" is not a number");
            list.Add(new Cl_AbClass { s_name = cells[0].Trim(), f_rate = rate });
        }
        return list;
    }

    /// <summary>The first group whose running total of shares passes the draw; "normal" when none does.</summary>
    public static string GetCurrentTesting(float current_random)
    {
        List<Cl_AbClass>? groups = instance?.Li_ab_classes;
        return groups is null ? DefaultGroup : GroupFor(groups, current_random);
    }

    public static string GroupFor(IReadOnlyList<Cl_AbClass> groups, float draw)
    {
        float sum = 0f;
        for (int i = 0; i < groups.Count; i++)
        {
            sum += groups[i].f_rate;
            if (sum > draw) return groups[i].s_name;
        }
        return DefaultGroup;
    }

    private void Recolour(string group)
    {
        switch (group)
        {
            case "normal":
            case "coinsLess":
                Paint(Green, GreenSeeThrough);
                break;
            case "greyBumper":
            case "greyCoinsLess":
                Paint(Grey, GreySeeThrough);
                break;
        }
    }

    private void Paint(Color opaque, Color seeThrough)
    {
        if (mats.Length > 0 && mats[0] is { } a) a.color = opaque;
        if (mats.Length > 1 && mats[1] is { } b) b.color = seeThrough;
    }
}
