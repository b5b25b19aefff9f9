using Highline.Engine;
using Highline.Game.Player.Autopilot;

namespace Highline.Game.Flow.Bots;

/// <summary>
/// Presses and releases after random numbers of frames, from a generator of its own: the game's
/// shared generator, which builds the levels, never sees its draws.
/// </summary>
public sealed class RandomPresses
{
    private const int MinFrames = 6, MaxFrames = 90;

    private readonly SeededRandom random;
    private int framesLeft;

    public RandomPresses(uint seed)
    {
        random = new SeededRandom(seed);
        framesLeft = random.Range(MinFrames, MaxFrames);
    }

    public PilotMove Next(bool holding)
    {
        if (--framesLeft > 0) return PilotMove.None;
        framesLeft = random.Range(MinFrames, MaxFrames);
        return holding ? PilotMove.Release : PilotMove.Press;
    }
}
