namespace Highline.Game.Common;

/// <summary>Why the daily-missions screen (and after it the end screen) is opened.</summary>
public enum e_statecalled
{
    none = 0,
    start = 1,
    onDie = 2,
    onLoss = 3,
    onWin = 4,
}
