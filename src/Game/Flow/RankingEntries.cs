using System.Runtime.CompilerServices;
using Highline.Engine;
using Highline.Game.Opponents;

namespace Highline.Game.Flow;

/// <summary>
/// Each racer's ranking entry, made once and handed out again, as new, for every race: the field
/// is ranked afresh at each reset and the entries would otherwise be garbage each time.
/// </summary>
internal static class RankingEntries
{
    private static readonly ConditionalWeakTable<AI, Rankings.RankingAI> made = new();

    public static Rankings.RankingAI For(AI ai)
    {
        // A racer whose label was replaced gets an entry that finds the new one.
        if (made.TryGetValue(ai, out var entry) && entry.text == ai.GetComponentInChildren<Text>(true))
        {
            entry.previousPosition = 0;
            entry.rankIcons = true;
            return entry;
        }
        entry = new Rankings.RankingAI(ai);
        made.AddOrUpdate(ai, entry);
        return entry;
    }
}
