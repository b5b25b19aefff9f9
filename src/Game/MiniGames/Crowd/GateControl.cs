using Highline.Engine;
using Highline.Game.Player;

namespace Highline.Game.MiniGames.Crowd;

/// <summary>
/// One gate of a crowd-run row: the first crowd character through it is turned into
/// <see cref="NumerMul"/> characters, and the whole row goes so no one takes it twice.
/// </summary>
public sealed class GateControl : Behaviour, ITriggerListener
{
    public int NumerMul = 5;

    public void OnTriggerEnter(Collider other)
    {
        if (CrowdRun.Instance is not { isRunning: true } run) return;
        Character? who = other.GetComponentInParent<Character>();
        if (!CrowdRun.IsCrowd(who) || !who!.CanTrigger) return;
        // Several parts of one body may enter in the same step: the first one switches the gate off.
        Collider? own = GetComponent<Collider>();
        if (own is not null)
        {
            if (!own.enabled) return;
            own.enabled = false;
        }
        transform.parent?.gameObject.SetActive(false);
        run.Multiply(who, NumerMul);
    }

    public void OnTriggerExit(Collider other) { }
}
