using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Flow;

/// <summary>Waits some game seconds, then shows the loss (after a death or a landing behind the leader).</summary>
internal sealed class LossDisplay : ReusableRoutine
{
    private readonly GameManager manager;
    private readonly WaitForSeconds wait = new(0f);
    private bool hasDied, waited;

    public LossDisplay(GameManager manager) { this.manager = manager; }

    public void Start(bool died, float delay)
    {
        hasDied = died;
        wait.seconds = delay;
        RunOn(manager);
    }

    public override bool MoveNext()
    {
        if (!waited)
        {
            waited = true;
            Current = wait;
            return true;
        }
        Current = null;
        manager.DisplayLoss(hasDied);
        return false;
    }

    protected override void Rewind() => waited = false;
}
