using Highline.Game.Level.Race;

namespace Highline.Game.Flow;

public sealed partial class GameManager
{
    // The loops and the long jump sit below the flow: they get what they need of it as values.
    private void HandOverToCourseFeatures()
    {
        levelManager.loopSlowMotion = SpeedBoost2;
        // The start screen's idle frames build the patterns ahead, so no later course build pays their first time.
        levelManager.mayWarmUp = () => IsAlive(player) && player.IsWait;
        if (LongJump.Instance is { } jump) jump.labelDelay = won => won ? winDelay : loseDelay;
    }
}
