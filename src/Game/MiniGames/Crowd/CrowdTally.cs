using Highline.Game.Common;

namespace Highline.Game.MiniGames.Crowd;

/// <summary>
/// Counts every lost character of the crowd once, whichever way it goes (ground, platform, boss):
/// the player's own character stays in the scene after a loss and may touch the ground again, a
/// copy may fall onto the ground in the moment between its boss hit and its removal.
/// </summary>
public sealed class CrowdTally
{
    private readonly HashSet<object> lost = new(ReferenceEqualityComparer.Instance);

    public void Clear() => lost.Clear();

    public bool IsLost(object character) => lost.Contains(character);

    /// <summary>Counts the character as lost; false (and nothing counted) when it already was.</summary>
    public bool Lose(object character, ICrowdRunFlow flow)
    {
        if (!lost.Add(character)) return false;
        flow.TotalPlayerDie++;
        return true;
    }
}
