using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Race;

namespace Highline.Game.Opponents;

/// <summary>
/// Runs the field in the race scene's stand-in director: after each level build it sets the
/// level's racer speed, resets the racers and the places and starts the late-wave timer; the
/// first press starts the first wave. The game flow takes these calls over when it arrives.
/// </summary>
public sealed class RaceFieldHookup : Behaviour
{
    public const float FirstLateWave = 2.5f;
    public const float SecondLateWave = 5f;

    private RaceDirector director = null!;
    private AiBattleManager field = null!;
    private DelayedCall secondWave = null!, thirdWave = null!;
    private Action? onReset, onRun;

    public static RaceFieldHookup Attach(RaceDirector director, AiBattleManager field)
    {
        var hookup = director.gameObject.AddComponent<RaceFieldHookup>();
        hookup.director = director;
        hookup.field = field;
        hookup.secondWave = new DelayedCall(hookup, () => AI.StartAILastByIndex(0), realTime: false);
        hookup.thirdWave = new DelayedCall(hookup, () => AI.StartAILastByIndex(1), realTime: false);
        hookup.onReset = hookup.LevelReset;
        hookup.onRun = hookup.RunStarted;
        director.OnLevelReset += hookup.onReset;
        director.OnRunStarted += hookup.onRun;
        director.levelManager.playerRanking = () => Rankings.Instance?.playerRanking ?? 1;
        return hookup;
    }

    protected override void OnDestroy()
    {
        if (director is null) return;
        director.OnLevelReset -= onReset;
        director.OnRunStarted -= onRun;
    }

    private void LevelReset()
    {
        bool bonus = director.levelManager.IsLvBonusCoin;
        field.gameObject.SetActive(!bonus);
        AI.UpdateSpeedMultipliers(director.levelManager.racerSpeedMultiplier);
        AI.ResetAll();
        Rankings? ranks = Rankings.Instance;
        if (ranks is not null)
        {
            ranks.rankingsPlaying = RankingsFor(field);
            ranks.ResetRanks();
        }
        secondWave.Start(FirstLateWave);
        thirdWave.Start(SecondLateWave);
    }

    /// <summary>One new entry per child of the field, in child order.</summary>
    public static List<Rankings.RankingAI> RankingsFor(AiBattleManager field)
    {
        var list = new List<Rankings.RankingAI>(field.transform.childCount);
        for (int i = 0; i < field.transform.childCount; i++)
        {
            AI? ai = field.transform.GetChild(i).GetComponent<AI>();
            if (ai is not null) list.Add(new Rankings.RankingAI(ai));
        }
        return list;
    }

    private void RunStarted()
    {
        AI.SortAIAscDis();
        AI.StartAll();
    }
}
