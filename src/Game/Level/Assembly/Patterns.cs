using Highline.Engine;

namespace Highline.Game.Level.Assembly;

/// <summary>The patterns of one difficulty grade; a level draws among them by index.</summary>
public sealed class PatternGrade
{
    private readonly List<ObjectTemplate> templates = new();

    public PatternGrade(string name) => this.name = name;

    public string name { get; }
    public int childCount => templates.Count;
    public ObjectTemplate GetChild(int index) => templates[index];
    public void Add(ObjectTemplate pattern) => templates.Add(pattern);

    public override string ToString() => name;
}

/// <summary>The five grades of course patterns, from very easy to hard.</summary>
public sealed class Patterns
{
    public static readonly string[] GradeNames = { "veryEasy", "easy", "medium", "mediumHard", "hard" };

    public readonly PatternGrade veryEasy = new(GradeNames[0]);
    public readonly PatternGrade easy = new(GradeNames[1]);
    public readonly PatternGrade medium = new(GradeNames[2]);
    public readonly PatternGrade mediumHard = new(GradeNames[3]);
    public readonly PatternGrade hard = new(GradeNames[4]);

    /// <summary>Grade k, 0 (very easy) to 4 (hard).</summary>
    public PatternGrade this[int grade] => grade switch
    {
        0 => veryEasy,
        1 => easy,
        2 => medium,
        3 => mediumHard,
        4 => hard,
        _ => throw new ArgumentOutOfRangeException(nameof(grade)),
    };
}
