using Highline.Game.Level.Race;

namespace Highline.Game.Flow;

public sealed partial class GameManager
{
    // The loops and the long jump sit below the flow: they get what they need of it as values.
    private void HandOverToCourseFeatures()
    {
        levelManager.loopSlowMotion = SpeedBoost2;
        if (LongJump.Instance is { } jump) jump.labelDelay = won => won ? winDelay : loseDelay;
    }
}
