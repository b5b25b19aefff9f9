using System.Numerics;
using Highline.Game.Level.Assembly;
using Highline.Game.Player;

namespace Highline.Game.Opponents;

// The racers as a field: reset and ordered together, started in three waves, their speed tuned
// together so the race stays close to the player. Nothing here touches a bonus-coin level.
public sealed partial class AI
{
    public const int FirstWaveSize = 4;

    public static void ResetAll()
    {
        ForgetEarlierRuntimes();
        if (OnBonusLevel) return;
        RacerPalette.BeginRace();
        for (int i = 0; i < members.Count; i++) members[i].ResetCharacter();
        SortAIAscDis();
    }

    /// <summary>Orders the field by local z, nearest the start first; equal z keep their order.</summary>
    public static void SortAIAscDis()
    {
        ForgetEarlierRuntimes();
        if (OnBonusLevel) return;
        // Insertion sort: stable, and free of allocation.
        for (int i = 1; i < members.Count; i++)
        {
            AI a = members[i];
            float z = a.transform.localPosition.Z;
            int j = i - 1;
            while (j >= 0 && members[j].transform.localPosition.Z > z) { members[j + 1] = members[j]; j--; }
            members[j + 1] = a;
        }
    }

    /// <summary>The first wave: the four racers nearest the start.</summary>
    public static void StartAll()
    {
        ForgetEarlierRuntimes();
        if (OnBonusLevel) return;
        for (int i = 0; i < FirstWaveSize && i < members.Count; i++) members[i].StartRacing();
    }

    /// <summary>Late waves: 0 starts racers 4 to 7, 1 starts racers 8 onward; each stops at the first inactive racer.</summary>
    public static void StartAILastByIndex(int index)
    {
        ForgetEarlierRuntimes();
        if (OnBonusLevel) return;
        int from, to;
        switch (index)
        {
            case 0: from = FirstWaveSize; to = 2 * FirstWaveSize; break;
            case 1: from = 2 * FirstWaveSize; to = members.Count; break;
            default: return;
        }
        for (int i = from; i < to && i < members.Count; i++)
        {
            AI ai = members[i];
            if (!ai.mObject.activeInHierarchy) return;
            ai.StartRacing();
        }
    }

    /// <summary>The swing duel: the boss (last child of the battle manager) runs at once, with no wait and no label.</summary>
    public static void StartBoss_SwingPVP()
    {
        ForgetEarlierRuntimes();
        if (OnBonusLevel) return;
        AiBattleManager? field = AiBattleManager.Instance;
        if (field is null || field.transform.childCount == 0) return;
        AI? boss = field.transform.GetChild(field.transform.childCount - 1).GetComponent<AI>();
        boss?.SetModeRun();
    }

    public static void ResetInRangeGrips()
    {
        ForgetEarlierRuntimes();
        if (OnBonusLevel) return;
        for (int i = 0; i < members.Count; i++) members[i].inRangeGrips.Clear();
    }

    public static void UpdateSpeedMultipliers(float value)
    {
        ForgetEarlierRuntimes();
        if (OnBonusLevel) return;
        for (int i = 0; i < members.Count; i++) members[i].speedMultiplier = value;
    }

    /// <summary>
    /// Racers far behind the player catch up, racers near it race a little faster, racers well
    /// ahead run at normal speed. Both band tests are strict.
    /// </summary>
    public static void UpdateBattleSpeedMultipliers(Vector2 battleSweetspotInPatterns, float catchupDistanceInPatterns)
    {
        ForgetEarlierRuntimes();
        if (OnBonusLevel) return;
        MainCharacter? player = MainCharacter.Instance;
        if (player is null || !IsAlive(player)) return;
        float playerZ = player.transform.position.Z;
        float length = PatternManager.Instance?.patternLengthZ ?? PatternManager.DefaultPatternLength;
        for (int i = 0; i < members.Count; i++)
        {
            AI ai = members[i];
            ai.battleSpeedMultiplier = BattleMultiplier(playerZ - ai.transform.position.Z, length, battleSweetspotInPatterns, catchupDistanceInPatterns, ai.battleSpeed, ai.catchupSpeed);
        }
    }

    internal static float BattleMultiplier(float lead, float patternLength, Vector2 sweetspot, float catchup, float battle, float catchupSpeed)
    {
        if (lead > catchup * patternLength) return catchupSpeed;
        if (sweetspot.X * patternLength < lead && lead < sweetspot.Y * patternLength) return battle;
        return 1f;
    }
}
