/*
 * Creates the rating screen's object tree in one call and returns a RatingPopup holding its root
 * and two buttons. The texts are looked up once, during Build. Build adds no click listeners to
 * rate or later; that is left to the caller.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Localisation;

namespace Highline.Game.UI;

/// <summary>The pop-up that asks for a rating: five gold stars, the store button and a way out.</summary>
public sealed class RatingPopup
{
    public RectTransform root = null!;
    public Button rate = null!, later = null!;

    public static RatingPopup Build(Component parent)
    {
        var s = new RatingPopup();
        s.root = UiFactory.Rect(parent, "PopUpNotationScreen");
        UiParts.Backdrop(s.root, "Backdrop", UiPalette.dim);
        var card = UiFactory.Panel(s.root, "Panel", UiAnchor.Center, new Vector2(0f, -20f), new Vector2(860f, 760f));
        UiParts.Header(card, SC_LanguageManager.GetText(UiTextIds.RateTitle), UiPalette.reward);
        for (int i = 0; i < 5; i++)
        {
            // For i = 0 to 4 this gives x = -280, -140, 0, 140, 280, a row centred on the card.
            // The middle star is 150 instead of 120 and its y is 256 instead of 270, which lifts
            // it, as y grows downwards.
            float x = (i - 2) * 140f;
            float size = i == 2 ? 150f : 120f;
            UiFactory.Icon(card, "Star" + i, SpriteShape.Star, UiAnchor.Top, new Vector2(x, 270f - (i == 2 ? 14f : 0f)), size);
        }
        UiParts.Ink(card, "Body", SC_LanguageManager.GetText(UiTextIds.RateBody), 54f, UiAnchor.Top, new Vector2(0f, 400f), new Vector2(740f, 80f),
            TextAnchor.MiddleCenter);
        s.rate = UiFactory.Button(card, "RateButton", SC_LanguageManager.GetText(UiTextIds.RateButton), UiAnchor.Bottom, new Vector2(0f, -190f),
            new Vector2(560f, 170f), icon: SpriteShape.Star, fontSize: 80f);
        s.rate.defaultFocus = true;
        s.later = UiParts.TextButton(card, "LaterButton", SC_LanguageManager.GetText(UiTextIds.Later), UiAnchor.Bottom, new Vector2(0f, -70f));
        return s;
    }
}
