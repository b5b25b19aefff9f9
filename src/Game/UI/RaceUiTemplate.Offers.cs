/*
 * Attaches the end screen's paid and free offers to the components that carry them out.
 * BuildMultiplier and BuildBonusLevel run while the screens are being created, in that order,
 * because the bonus level's button registers with the multiplier. WireOffers runs later, from
 * Wire, once the end screen and the bonus-coin panel exist.
 */
using Highline.Engine;

namespace Highline.Game.UI;

// The end screen's offers: the multiplier and its video, the bonus strip's claim, the bonus-coin panel.
public static partial class RaceUiTemplate
{
    private static void BuildMultiplier(UIManager ui)
    {
        var e = ui.endScreen!;
        var multiplier = ui.gameObject.AddComponent<MultiplyCoinEarn>();
        multiplier.ui = ui;
        multiplier.TxtMultiplyNumber = e.multiplyNumber;
        multiplier.IconMultiplyColor = e.multiplyBadge;
        multiplier.ButtonMultiply = e.ButtonClaim.transform;
        ui.gameObject.AddComponent<EndScreenMultiplyGain>();
    }

    private static void BuildBonusLevel(Canvas canvas, UIManager ui) => LevelBonusScreens.Build(canvas, ui);

    private static void WireOffers(UIManager ui)
    {
        var e = ui.endScreen!;
        e.ButtonClaim.onClick.AddListener(ui.OnClickPlayButtonSound);
        e.ButtonClaim.onClick.AddListener(static () => EndScreenMultiplyGain.instance?.AdRequest());
        var claim = e.needle.GetComponent<MoveArrow>()!;
        claim.ui = ui;
        e.needle.GetComponent<BonusArrowHandler>()!._uiManager = ui;
        // Both claim buttons share one handler: PauseAnim itself reads the stored free-claim flag
        // and either pays at once or asks for a video, whichever button was pressed.
        foreach (Button b in new[] { e.FreeClaim, e.AdsClaim })
        {
            b.onClick.AddListener(ui.OnClickPlayButtonSound);
            b.onClick.AddListener(claim.PauseAnim);
        }
        var p = ui.BonusCoinPanel!;
        // Entry 0 is the free play and entry 1 the video play, so the list's order decides what
        // each button does.
        foreach (Button b in new[] { p.ListBtnBonusCoin[0], p.ListBtnBonusCoin[1], p.noThanks }) b.onClick.AddListener(ui.OnClickPlayButtonSound);
        p.ListBtnBonusCoin[0].onClick.AddListener(ui.PressPlayFree_BonusCoin);
        p.ListBtnBonusCoin[1].onClick.AddListener(ui.PressPlayVideoAds_BonusCoin);
        p.noThanks.onClick.AddListener(ui.PressNoThanks_BonusCoin);
    }
}
