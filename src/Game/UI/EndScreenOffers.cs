/*
 * Builds the two extra-earning parts of the end screen and stores their widgets in the EndScreen
 * passed in. BuildBonusCard lays out the strip of multiples, the needle with the components that
 * move and read it, and two claim buttons; BuildMultiplyButton makes the separate video offer with
 * its amount and badge. EndScreen.Build calls both, and each needs just the EndScreen and a
 * parent. Strip positions are tied together by number, so the zones, needle and end markers have
 * to change as a set.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>The end screen's two ways to earn more: the bonus strip with its needle, and the multiply offer.</summary>
internal static class EndScreenOffers
{
    /// <summary>
    /// Multiples of the zones from left to right. The list sets the number of zones as well as
    /// their values, and the zone width follows from its length.
    /// </summary>
    public static readonly int[] StripMultiples = { 2, 3, 5, 3, 2 };
    public const float NeedleSpeed = 900f;

    /// <summary>The card of the bonus strip; <paramref name="top"/> is its top edge.</summary>
    public static RectTransform BuildBonusCard(EndScreen e, RectTransform parent, float top)
    {
        var card = UiParts.Card(parent, "Bonus", UiAnchor.Top, new Vector2(0f, top), new Vector2(800f, 300f), 40f).rectTransform;
        e.bonusStrip = UiFactory.Rect(card, "Strip", UiAnchor.Top, new Vector2(0f, 46f), new Vector2(720f, 110f));
        var table = MultiplyCoinEarn.BuildTable();
        // Five multiples over 720 give 144 each. The 720 is the strip's width set above, and the
        // two must agree.
        float w = 720f / StripMultiples.Length;
        for (int i = 0; i < StripMultiples.Length; i++)
        {
            int m = StripMultiples[i];
            // Takes the colour from the multiplier table, so a multiple looks the same wherever
            // that table is used; one with no row falls back to the reward colour.
            Color c = table.Find(row => row.MultiplyNumber == m)?.IconMultiplyColor ?? UiPalette.reward;
            // Each zone is inset by 3 on both sides, leaving 6 between neighbours: zone 0 covers 3
            // to 141 and zone 1 starts at 147. The left-edge pivot set next is what makes x the
            // zone's start.
            var zoneImage = UiFactory.Image(e.bonusStrip, "Zone" + i, Sprite.RoundedRect(18f), UiAnchor.Left, new Vector2(i * w + 3f, 0f),
                new Vector2(w - 6f, 104f), c);
            zoneImage.rectTransform.pivot = new Vector2(0f, 0.5f);
            zoneImage.raycastTarget = false;
            zoneImage.bevel = 8f;
            zoneImage.gameObject.tag = AreaItem.Tag;
            var label = UiFactory.Text(zoneImage, "Multiple", "X" + m, 54f, UiAnchor.Center, new Vector2(0f, -4f), new Vector2(w - 10f, 80f));
            label.outlineSize = 8f;
            // A transparent image with a white outline, slightly larger than the zone (150 by 118
            // against 138 by 104), so it frames the zone. It stays off until something switches on
            // the zone's borderLight.
            var glow = UiFactory.Image(zoneImage, "Border", Sprite.RoundedRect(22f), UiAnchor.Center, new Vector2(0f, -4f), new Vector2(w + 6f, 118f),
                Color.clear);
            glow.outlineWidth = 8f;
            glow.outlineColor = Color.white;
            glow.raycastTarget = false;
            glow.gameObject.SetActive(false);
            var zone = zoneImage.gameObject.AddComponent<AreaItem>();
            // The same m gives the zone its label, colour and bonus, so what is shown and what is
            // paid cannot drift apart.
            zone.multiBonus = m;
            zone.borderLight = glow.gameObject;
        }

        // The ends of the needle's run, at the strip's mid-height: 46 + 110 / 2 = 101. The strip
        // reaches 360 to each side, so at 352 the needle's centre is still inside an outer zone,
        // which ends at 357.
        var from = UiFactory.Rect(card, "NeedleFrom", UiAnchor.Top, new Vector2(-352f, 101f), Vector2.Zero);
        var to = UiFactory.Rect(card, "NeedleTo", UiAnchor.Top, new Vector2(352f, 101f), Vector2.Zero);
        var needle = UiFactory.Image(card, "Needle", Sprite.RoundedRect(10f), UiAnchor.Top, new Vector2(0f, 101f), new Vector2(24f, 150f), Color.white);
        needle.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        needle.outlineWidth = 6f;
        needle.outlineColor = UiPalette.ink;
        needle.shadowColor = UiPalette.panelShadow;
        needle.shadowSoftness = 10f;
        needle.raycastTarget = false;
        e.needle = needle.rectTransform;
        // Mover, reader and claim handler share the needle's object. The claim handler comes last
        // because it is given references to the other two.
        var mover = needle.gameObject.AddComponent<GoMove>();
        mover.movingObject = needle.gameObject;
        mover.points.Add(from.transform);
        mover.points.Add(to.transform);
        mover.speed = NeedleSpeed;
        var arrow = needle.gameObject.AddComponent<BonusArrowHandler>();
        arrow.strip = e.bonusStrip.transform;
        var claim = needle.gameObject.AddComponent<MoveArrow>();
        claim.MoveAnim = mover;
        claim._bonusArrow = arrow;

        // Both claims have the same place and size, so they are alternatives and should be shown
        // one at a time.
        e.FreeClaim = UiFactory.Button(card, "FreeClaim", "CLAIM", UiAnchor.Bottom, new Vector2(0f, -22f), new Vector2(460f, 110f),
            icon: SpriteShape.Coin, fontSize: 56f);
        e.AdsClaim = UiFactory.VideoButton(card, "AdsClaim", "CLAIM", UiAnchor.Bottom, new Vector2(0f, -22f), new Vector2(460f, 110f), 56f);
        e.freeClaimAmount = Label(e.FreeClaim);
        e.adsClaimAmount = Label(e.AdsClaim);
        return card;
    }

    /// <summary>The multiply offer, centred at <paramref name="centreY"/> so a bigger multiple grows it evenly.</summary>
    public static void BuildMultiplyButton(EndScreen e, RectTransform parent, float centreY)
    {
        e.ButtonClaim = UiFactory.VideoButton(parent, "MultiplyButton", "0", UiAnchor.Top, new Vector2(0f, centreY), new Vector2(620f, 170f), 84f);
        var rect = e.ButtonClaim.GetComponent<RectTransform>()!;
        // Scaling works around the pivot, so the centre keeps growth even; it also turns the y
        // given above from a top edge into a centre.
        rect.pivot = new Vector2(0.5f, 0.5f);
        e.txt_coinMultiplyBtn = Label(e.ButtonClaim);
        // Pulls the label's right edge in by 130, about what the coin takes up (a margin of 36
        // plus 96 of icon), so the amount is centred in the space beside it.
        e.txt_coinMultiplyBtn.rectTransform.offsetMax = new Vector2(-130f, -UiFactory.ButtonBevel);
        UiFactory.Icon(e.ButtonClaim, "Coin", SpriteShape.Coin, UiAnchor.Right, new Vector2(-36f, -UiFactory.ButtonBevel / 2f), 96f)
            .rectTransform.pivot = new Vector2(1f, 0.5f);
        // The multiple rides on the button's top edge as a tag in its own colour.
        e.multiplyBadge = UiFactory.Image(e.ButtonClaim, "Badge", Sprite.RoundedRect(36f), UiAnchor.Top, new Vector2(0f, -52f),
            new Vector2(170f, 80f), UiPalette.reward);
        e.multiplyBadge.bevel = 8f;
        e.multiplyBadge.outlineWidth = 5f;
        e.multiplyBadge.outlineColor = Color.white;
        e.multiplyBadge.raycastTarget = false;
        e.multiplyNumber = UiFactory.Text(e.multiplyBadge, "Multiple", "X2", 58f, UiAnchor.Center, new Vector2(0f, -4f), new Vector2(150f, 70f));
        e.multiplyNumber.outlineSize = 8f;
        e.multiplyNumber.bestFit = true;
        e.multiplyNumber.wrap = false;
        e.ButtonClaim.gameObject.AddComponent<AnimationButtonReward>();
    }

    /// <summary>
    /// Expects the button to have a child named "Label" with a Text on it. The null-forgiving marks
    /// check nothing at run time, so a button without one fails when its text is used.
    /// </summary>
    private static Text Label(Button b) => b.transform.Find("Label")!.GetComponent<Text>()!;
}
