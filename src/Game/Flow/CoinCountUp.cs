using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Flow;

/// <summary>Which pot a count-up moves into the shown balance, and what follows its end.</summary>
public enum CountUpKind { Additive, End, Bonus, Chest, MiniGame }

/// <summary>
/// Rolls the shown balance toward a saved one: the amount is already in the save when it starts;
/// steps move it into the shown balance every 0.02 s of game time until its duration (time since
/// the scene loaded) is over, then the rest goes in at once and the kind's follow-up waits.
/// </summary>
internal sealed class CoinCountUp : ReusableRoutine
{
    private readonly GameManager manager;
    private readonly WaitForSeconds step = new(CoinSteps.StepSeconds);
    private readonly WaitForSeconds after = new(0f);
    private readonly CountUpKind kind;
    private int amount, remaining, phase;
    private float start, duration;

    public CoinCountUp(GameManager manager, CountUpKind kind)
    {
        this.manager = manager;
        this.kind = kind;
    }

    /// <summary>Coins this count-up has still to show.</summary>
    public int left => isRunning ? remaining : 0;

    public void Start(int coins, float seconds)
    {
        // A count-up of the same kind still running hands over what it had left to show.
        if (isRunning && remaining > 0) manager.ApplyCountUpStep(kind, remaining);
        amount = coins;
        remaining = coins;
        duration = seconds;
        RunOn(manager);
    }

    public override bool MoveNext()
    {
        switch (phase)
        {
            case 0:
                start = Time.timeSinceLevelLoad;
                phase = 1;
                goto case 1;
            case 1:
                if (Time.timeSinceLevelLoad - start < duration && remaining > 0)
                {
                    int s = CoinSteps.Next(amount, remaining);
                    remaining -= s;
                    manager.ApplyCountUpStep(kind, s);
                    Current = step;
                    return true;
                }
                int rest = remaining;
                remaining = 0;
                manager.FinishCountUp(kind, rest);
                float wait = GameManager.AfterCountUp(kind);
                if (wait <= 0f) { Current = null; return false; }
                after.seconds = wait;
                phase = 2;
                Current = after;
                return true;
            default:
                Current = null;
                manager.AfterCountUpWait(kind);
                return false;
        }
    }

    protected override void Rewind() => phase = 0;
}
