using Highline.Game.Common;

namespace Highline.Game.Player;

// The racers that keep a reach list of their own (the computer racers): a reach reset must empty
// theirs too, and the course knows them only as racers.
public abstract partial class Character
{
    private static readonly List<Character> ownReachRacers = new();
    private static readonly RuntimeScope registryScope = new();

    protected void JoinOwnReachRacers()
    {
        ForgetEarlierRacers();
        if (!ownReachRacers.Contains(this)) ownReachRacers.Add(this);
    }

    protected void LeaveOwnReachRacers() => ownReachRacers.Remove(this);

    /// <summary>Empties the reach list of every racer that keeps its own.</summary>
    public static void ResetOwnReachLists()
    {
        ForgetEarlierRacers();
        for (int i = 0; i < ownReachRacers.Count; i++) ownReachRacers[i].reachList.Clear();
    }

    /// <summary>The racers that keep their own reach list, as of now.</summary>
    public static IReadOnlyList<Character> OwnReachRacers()
    {
        ForgetEarlierRacers();
        return ownReachRacers;
    }

    private static void ForgetEarlierRacers()
    {
        if (registryScope.IsNewRuntime()) ownReachRacers.Clear();
    }
}
