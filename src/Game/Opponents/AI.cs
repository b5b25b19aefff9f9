using System.Numerics;
using Highline.Engine;
using Highline.Game.Player;

namespace Highline.Game.Opponents;

/// <summary>One computer racer. (Contract stub: the racer work fills it in.)</summary>
public sealed class AI : Character
{
    /// <summary>Every racer that exists, registered at creation.</summary>
    public static readonly List<AI> members = new();

    public MeshRenderer? Crown;
    public float speedMultiplier { get; set; } = 1f;
    public float battleSpeedMultiplier { get; set; } = 1f;
    public bool CanTrigger { get; set; } = true;
    public bool HasFinished { get; set; }

    public void ToggleCrown(bool state) { if (Crown is not null) Crown.gameObject.SetActive(state); }
    public void SetModeAirFinish() { }
    public void ResetCharacter() { }

    public static void ResetAll() { }
    public static void SortAIAscDis() { }
    public static void StartAll() { }
    public static void StartAILastByIndex(int index) { }
    public static void StartBoss_SwingPVP() { }
    public static void ResetInRangeGrips() { }
    public static void UpdateSpeedMultipliers(float value) { }
    public static void UpdateBattleSpeedMultipliers(Vector2 battleSweetspotInPatterns, float catchupDistanceInPatterns) { }
}
