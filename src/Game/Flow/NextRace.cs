using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Flow;

/// <summary>
/// From the closed chest panel to the next race: the level is built again behind a black fade,
/// then the wheel of fortune (every fourth level after a win) or the daily reward is offered.
/// </summary>
internal sealed class NextRace : ReusableRoutine
{
    public const float AfterFade = 0.3f;
    /// <summary>Reaching this level by a win asks for a rating.</summary>
    public const int RatingLevel = 5;

    private readonly GameManager manager;
    private readonly WaitForSeconds wait = new(AfterFade);
    private bool victory, faded;

    public NextRace(GameManager manager) { this.manager = manager; }

    /// <summary>What followed the last rebuild.</summary>
    public NextRaceOffer lastOffer { get; private set; }

    public void Start() => RunOn(manager);

    /// <summary>A win onto a multiple of 4 spins the wheel; anything else tries the daily reward.</summary>
    public static NextRaceOffer Offer(int level, bool victory) =>
        victory && level % 4 == 0 ? NextRaceOffer.Wheel : NextRaceOffer.DailyReward;

    public override bool MoveNext()
    {
        if (!faded)
        {
            faded = true;
            victory = manager.player.IsVictory;
            manager.uiManager.LevelBlackFade(manager.InitGameLevel);
            Current = wait;
            return true;
        }
        Current = null;
        lastOffer = Offer(manager.CurrentLevel, victory);
        // The wheel hands over to the daily reward once it is closed.
        if (lastOffer == NextRaceOffer.Wheel) manager.uiManager.ShowWheelOfFortune();
        else if (lastOffer == NextRaceOffer.DailyReward) manager.tryDailyReward?.Invoke();
        if (victory && manager.CurrentLevel == RatingLevel) manager.uiManager.DisplayPopupNotation(true);
        return false;
    }

    protected override void Rewind() => faded = false;
}

public enum NextRaceOffer { None, Wheel, DailyReward }
