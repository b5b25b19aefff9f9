/*
 * Gathers problems in the order they are added until the owner reports them: LevelManager passes
 * one to the level sheet's check and calls LogAll when that check fails.
 */
using Highline.Engine;

namespace Highline.Game.Level.Assembly;

/// <summary>What is wrong with an authored file, one "file:line: problem" message each.</summary>
public sealed class DataProblems
{
    private readonly List<string> messages = new();

    public IReadOnlyList<string> Messages => messages;
    public bool Any => messages.Count > 0;

    public void Add(string file, int line, string problem) => messages.Add($"{file}:{line}: {problem}");

    public void Add(string file, string problem) => messages.Add($"{file}: {problem}");

    public void AddRange(DataProblems other) => messages.AddRange(other.messages);

    /// <summary>
    /// Logging doesn't empty the list, so a second call repeats the same messages.
    /// </summary>
    public void LogAll()
    {
        for (int i = 0; i < messages.Count; i++) Log.Error(messages[i]);
    }

    public override string ToString() => string.Join(Environment.NewLine, messages);
}
