using System.Globalization;
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Persistence;

namespace Highline.Game.UI;

/// <summary>
/// The end screen's arrival: the placement card drops in, then the three rows slide in while
/// they unfold to full height, then the collect button pops. Game time; one run per showing.
/// </summary>
public sealed class EndScreenSequence : ReusableRoutine
{
    private readonly UIManager ui;
    private readonly EndScreen screen;
    private readonly PopEffect collectPop;
    private Vector2 placementTo, jumpTo, coinsTo, bonusTo;
    private Vector2 placementFrom, jumpFrom, coinsFrom, bonusFrom;
    private Vector3 jumpScale, coinsScale, bonusScale;
    private bool restingKnown;
    private e_statecalled state;
    private float t;
    private int phase;

    public EndScreenSequence(UIManager ui, EndScreen screen, PopEffect collectPop)
    {
        this.ui = ui;
        this.screen = screen;
        this.collectPop = collectPop;
    }

    public SequenceHandle Start(e_statecalled endState)
    {
        state = endState;
        return RunOn(ui);
    }

    public override bool MoveNext()
    {
        Current = null;
        switch (phase)
        {
            case 0:
                Prepare();
                phase = 1;
                return true;
            case 1:
                t += Time.deltaTime * ui.speedMoveUiElementBig;
                if (t < 1f)
                {
                    float a = Mathf.Clamp01(ui.curveMoveUiElementBig.Evaluate(t));
                    screen.placement.referencePosition = Vector2.Lerp(placementFrom, placementTo, a);
                    return true;
                }
                screen.placement.referencePosition = placementTo;
                screen.jump.gameObject.SetActive(state is e_statecalled.onLoss or e_statecalled.onWin);
                screen.coins.gameObject.SetActive(true);
                screen.bonus.gameObject.SetActive(true);
                t = 0f;
                phase = 2;
                return true;
            case 2:
                t += Time.deltaTime * ui.speedMoveUiElementSmall;
                float k = t < 1f ? Mathf.Clamp01(ui.curveMoveUiElementSmall.Evaluate(t)) : 1f;
                Slide(screen.jump, jumpFrom, jumpTo, jumpScale, k);
                Slide(screen.coins, coinsFrom, coinsTo, coinsScale, k);
                Slide(screen.bonus, bonusFrom, bonusTo, bonusScale, k);
                if (t < 1f) return true;
                phase = 3;
                ShowMultiplyOffer();
                Current = collectPop.Play(0.3f);
                return true;
            default:
                return false;
        }
    }

    private void Prepare()
    {
        // The first claim of the bonus strip on a device is free; later ones are paid with a video.
        bool claimPaid = PrefKeys.GetIsFreeClaim() != 0;
        screen.AdsClaim.gameObject.SetActive(claimPaid);
        screen.FreeClaim.gameObject.SetActive(!claimPaid);
        screen.ButtonClaim.interactable = true;
        screen.collectButton.interactable = true;
        screen.ButtonClaim.gameObject.SetActive(false);
        screen.collectButton.gameObject.SetActive(false);
        // The resting places are read once: a run cut short (a collect, a reset) leaves the cards
        // part way, and reading them again then would make that the new resting place.
        if (!restingKnown)
        {
            restingKnown = true;
            placementTo = screen.placement.referencePosition;
            jumpTo = screen.jump.referencePosition;
            coinsTo = screen.coins.referencePosition;
            bonusTo = screen.bonus.referencePosition;
            jumpScale = screen.jump.transform.localScale;
            coinsScale = screen.coins.transform.localScale;
            bonusScale = screen.bonus.transform.localScale;
        }
        placementFrom = screen.placementInitial.referencePosition;
        jumpFrom = screen.jumpInitial.referencePosition;
        coinsFrom = screen.coinsInitial.referencePosition;
        bonusFrom = screen.bonusInitial.referencePosition;
        screen.placement.referencePosition = placementFrom;
        Squash(screen.jump, jumpFrom, jumpScale);
        Squash(screen.coins, coinsFrom, coinsScale);
        Squash(screen.bonus, bonusFrom, bonusScale);
        t = 0f;
    }

    /// <summary>The multiply offer shows what the pot would become; read from the race, not from a shown number.</summary>
    private void ShowMultiplyOffer()
    {
        long pot = ui.race?.collectedCoins ?? ui.currentCoins;
        long offered = pot * MultiplyCoinEarn.Multiplier;
        screen.txt_coinMultiplyBtn.text = offered.ToString(CultureInfo.InvariantCulture);
        screen.ButtonClaim.gameObject.SetActive(true);
    }

    private static void Squash(RectTransform card, Vector2 from, Vector3 full)
    {
        card.referencePosition = from;
        card.gameObject.SetActive(false);
        card.transform.localScale = full with { Y = full.Y / 5f };
    }

    private static void Slide(RectTransform card, Vector2 from, Vector2 to, Vector3 fullScale, float k)
    {
        card.referencePosition = Vector2.Lerp(from, to, k);
        float squashed = fullScale.Y / 5f;
        card.transform.localScale = fullScale with { Y = squashed + (fullScale.Y - squashed) * k };
    }

    protected override void Rewind()
    {
        phase = 0;
        t = 0f;
    }
}
