/*
 * Steps the label through entering, staying and fading, one MoveNext per frame, with start holding
 * the time the current phase began. The label object is switched on in the first phase and off
 * after the last, which also ends CoinFollow's tracking of the player.
 */
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.UI;

/// <summary>The "+N" label's show: slide in from the left as it appears, stay, fade out.</summary>
internal sealed class CoinFollowAppearance : ReusableRoutine
{
    private const float InTime = 0.3f, StayTime = 0.3f, OutTime = 0.1f;

    private readonly CoinFollow label;
    private float start;
    private int phase;

    public CoinFollowAppearance(CoinFollow label) => this.label = label;

    public void Play() => RunOn(label);

    public override bool MoveNext()
    {
        Current = null;
        float now = Time.timeSinceLevelLoad;
        switch (phase)
        {
            case 0:
                label.t_CoinParent.gameObject.SetActive(true);
                start = now;
                phase = 1;
                // Falls straight into the entry phase so the label gets its starting look in the
                // same frame it is switched on.
                goto case 1;
            case 1:
                if (now - start < InTime)
                {
                    float k = label.ac_coin_apparition.Evaluate((now - start) / InTime);
                    // At a curve value of 0.25 the label sits at -75; the clamp keeps the slide
                    // between -100 and 0.
                    label.SetLook(k, 100f * Mathf.Clamp01(k) - 100f);
                    return true;
                }
                label.SetLook(1f, 0f);
                start = now;
                phase = 2;
                return true;
            case 2:
                if (now - start < StayTime) return true;
                start = now;
                phase = 3;
                return true;
            default:
                if (now - start < OutTime)
                {
                    // The fade runs the entry curve backwards for alpha and leaves the position
                    // alone.
                    label.SetLook(1f - label.ac_coin_apparition.Evaluate((now - start) / OutTime), 0f);
                    return true;
                }
                label.t_CoinParent.gameObject.SetActive(false);
                return false;
        }
    }

    protected override void Rewind() => phase = 0;
}
