/*
 * Builds the real missions screen over a fixture controller, reduces each element to its top and
 * bottom edge, and compares neighbours from the last card down to the ad banner.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Missions;
using Highline.Game.Services.Ads;
using Xunit;

namespace Highline.Tests.Missions;

public class MissionsLayoutTests : MissionsFixture
{
    /// <summary>Top and bottom of a rectangle in the play area's pixels, y down.</summary>
    private static (float top, float bottom) Span(Component c)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        c.GetComponent<RectTransform>()!.GetReferenceCorners(corners);
        // Starting from the opposite extremes lets the first corner replace both, so the order of
        // the corners does not matter.
        float top = float.MaxValue, bottom = float.MinValue;
        foreach (Vector2 p in corners)
        {
            top = MathF.Min(top, p.Y);
            bottom = MathF.Max(bottom, p.Y);
        }
        return (top, bottom);
    }

    [Fact]
    public void The_new_missions_offer_sits_between_the_last_card_and_the_buttons_all_above_the_banner()
    {
        MissionsScreenView view = MissionsScreenView.Build(Controller(), () => { });
        Transform lastCard = view.root.transform.Find("Mission2")!;
        // Since y grows downwards, the banner's top is the screen height less the strip, and
        // higher up means a smaller number.
        float bannerTop = InputState.ReferenceSize.Y - BannerStrip.Height;

        (float top, float bottom) offer = Span(view.newMissions), card = Span(lastCard), ok = Span(view.ok), next = Span(view.next);
        // Edges that just touch pass; only an overlap fails.
        Assert.True(offer.top >= card.bottom, $"the offer's top {offer.top} is over the last card, down to {card.bottom}");
        Assert.True(ok.top >= offer.bottom, $"the OK button's top {ok.top} is over the offer, down to {offer.bottom}");
        Assert.True(ok.bottom <= bannerTop && next.bottom <= bannerTop, $"the buttons reach down to {ok.bottom}, under the banner from {bannerTop}");
    }
}
