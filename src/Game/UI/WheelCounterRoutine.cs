/*
 * Runs the hide, pop and rewrite of a counter as a hand-written iterator. Start stores the new
 * text and the delay and hands the routine to its owner; MoveNext then does one stage per call,
 * and Rewind returns to the first stage.
 */
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.UI;

/// <summary>
/// The start screen's wheel counter: hidden a moment, then popped back in, and the new count
/// written once the pop has settled.
/// </summary>
public sealed class WheelCounterRoutine : ReusableRoutine
{
    private readonly Behaviour owner;
    private readonly RectTransform counter;
    private readonly Text text;
    private readonly PopEffect pop;
    private readonly WaitForSeconds wait = new(0.5f);
    private string next = "";
    private int step;

    public WheelCounterRoutine(Behaviour owner, RectTransform counter, Text text, PopEffect pop)
    {
        this.owner = owner;
        this.counter = counter;
        this.text = text;
        this.pop = pop;
    }

    public SequenceHandle Start(int level, float delay)
    {
        next = CoinText.WheelCounter(level);
        // One wait object serves both pauses, so a delay of 0.5 puts about a second between hiding
        // and the new text.
        wait.seconds = delay;
        return RunOn(owner);
    }

    public override bool MoveNext()
    {
        switch (step++)
        {
            case 0:
                counter.gameObject.SetActive(false);
                Current = wait;
                return true;
            case 1:
                // Stage 0 hid the counter, so even an unchanged count pops unless something showed
                // it meanwhile.
                if (next != text.text || !counter.gameObject.activeSelf) pop.Play(0.5f);
                Current = wait;
                return true;
            default:
                text.text = next;
                Current = null;
                return false;
        }
    }

    protected override void Rewind() => step = 0;
}
