using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.Assembly;

/// <summary>The catalogue of course patterns by grade, where the course starts and how long each pattern is.</summary>
public sealed class PatternManager : Behaviour
{
    public const string PATTERN_TAG = "Pattern";
    public const float DefaultPatternLength = 150f;
    public static readonly Vector3 DefaultFirstGripPosition = new(0f, 100f, 30f);

    public static PatternManager? Instance;

    public Patterns patterns = new();
    public Vector3 firstGripPosition = DefaultFirstGripPosition;
    public float patternLengthZ = DefaultPatternLength;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>A pattern of the grade at an index drawn uniformly from [0, count); null for an empty grade.</summary>
    public ObjectTemplate? GetRandomPatternInChildren(PatternGrade parent)
    {
        if (parent.childCount == 0)
        {
            Log.Error($"Pattern grade '{parent.name}' is empty; no pattern drawn from it.");
            return null;
        }
        return parent.GetChild(Rng.Range(0, parent.childCount));
    }
}
