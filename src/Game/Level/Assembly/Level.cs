using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Level.Assembly;

/// <summary>
/// One build of a course: how many patterns of each grade to draw, the draw, the course order
/// and the placement along +z. Made for a build and dropped after it.
/// </summary>
public sealed class Level
{
    public const int PATTERNS_TIERS_COUNT = 5;

    /// <summary>From this saved level on, every drawn pattern is used; before it only a few.</summary>
    internal const int AllPatternsFromLevel = 6;

    public int id;
    public int patternCount;
    public readonly int[] patternTypesCount = new int[PATTERNS_TIERS_COUNT];
    public readonly List<ObjectTemplate> rawPatterns = new();
    public readonly List<ObjectTemplate> sortedPatterns = new();
    public PatternManager patternManager;

    /// <summary>The placed copies, in course order.</summary>
    public readonly List<GameObject> placedPatterns = new();

    /// <summary>Racer speed of the level's tier (column 7 / 100).</summary>
    public float racerSpeed;

    public Level(int id, PatternManager patternManager)
    {
        this.id = id;
        this.patternManager = patternManager;
    }

    /// <summary>Where the next pattern goes; after the build, the end of the course.</summary>
    public Vector3 LastPatternPosition { get; private set; }

    public event Action<Level>? OnLevelDesigned;

    /// <summary>Patterns a level uses before <see cref="AllPatternsFromLevel"/>.</summary>
    public static int PatternsUsedBelow(int savedLevel) => savedLevel < 3 ? 3 : 4;

    public void Init(Transform parent)
    {
        for (int k = 0; k < PATTERNS_TIERS_COUNT; k++)
        {
            PatternGrade grade = patternManager.patterns[k];
            for (int n = 0; n < patternTypesCount[k]; n++)
            {
                ObjectTemplate? p = patternManager.GetRandomPatternInChildren(grade);
                if (p is not null) rawPatterns.Add(p);
            }
        }

        int used = PatternsToUse();
        if (used > rawPatterns.Count)
        {
            Log.Error($"Level {id + 1} draws {rawPatterns.Count} pattern(s) but uses {used}; the level sheet needs more patterns for it.");
            used = rawPatterns.Count;
        }
        for (int n = 0; n < used; n++)
        {
            // The last entry is never drawn while others remain, so the hardest pattern closes the course.
            int index = Rng.Range(0, rawPatterns.Count - 1);
            sortedPatterns.Add(rawPatterns[index]);
            rawPatterns.RemoveAt(index);
        }

        LastPatternPosition = patternManager.firstGripPosition;
        Vector3 step = new(0f, 0f, patternManager.patternLengthZ);
        for (int i = 0; i < sortedPatterns.Count; i++)
        {
            // Placed before it wakes, so its objects start where they will stay.
            GameObject copy = sortedPatterns[i].Instantiate(parent, LastPatternPosition, null);
            placedPatterns.Add(copy);
            LastPatternPosition += step;
        }
        OnLevelDesigned?.Invoke(this);
    }

    private int PatternsToUse()
    {
        // The level number the race is built for: the saved one in a normal run (the build is
        // asked for it), the command line's in a run started at a level of its own.
        int saved = id + 1;
        if (ConstanceGame.CURRENT_MODE_PVP == MODE_PVP.SWING || saved >= AllPatternsFromLevel) return rawPatterns.Count;
        return PatternsUsedBelow(saved);
    }
}
