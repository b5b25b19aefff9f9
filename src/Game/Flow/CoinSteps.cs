namespace Highline.Game.Flow;

/// <summary>
/// The size of one count-up step: a hundredth of the whole amount (at least 1), never more than
/// what is left. A count-up that runs out of time adds the rest in one go.
/// </summary>
public static class CoinSteps
{
    public const float StepSeconds = 0.02f;

    public static int Next(int amount, int remaining)
    {
        if (remaining <= 0) return 0;
        int step = amount / 100;
        if (step == 0) step = 1;
        return step < remaining ? step : remaining;
    }
}
