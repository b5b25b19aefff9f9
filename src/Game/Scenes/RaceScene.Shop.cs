using Highline.Game.Services.Ads;
using Highline.Game.Shop;
using Highline.Game.UI;

namespace Highline.Game.Scenes;

/// <summary>Joins the race's screens and the shop: the start screen's door and badge, and the shop's double-coin tile.</summary>
internal static class ShopDoor
{
    public static void Wire(UIManager ui, SC_ShopScreen shop)
    {
        Func<ModeEntry, bool>? other = ui.openMode;
        ui.openMode = mode =>
        {
            if (mode != ModeEntry.Shop) return other?.Invoke(mode) ?? false;
            shop.Show_ShopScreen(true);
            return true;
        };
        ui.refreshShopBadge = () => shop.UpdateNotificationIcon();
        shop.OnNotificationCount += ui.ShowShopBadge;
        shop.offers = new ScreenShopOffers(ui);
        shop.OnShown += BannerOffWhileOpen();
    }

    /// <summary>The shop's buy buttons sit along the bottom edge, where the banner would cover them: it steps aside while the shop is open.</summary>
    private static Action<bool> BannerOffWhileOpen()
    {
        bool hidden = false;
        return open =>
        {
            if (AdAdapter.instance is not { } ads) return;
            if (open && ads.isBannerWanted)
            {
                ads.HideBanner();
                hidden = true;
            }
            else if (!open && hidden)
            {
                hidden = false;
                ads.ShowBanner();
            }
        };
    }

    /// <summary>The double-coin period of the start screen as the shop's tile sees it.</summary>
    private sealed class ScreenShopOffers : IShopOffers
    {
        private readonly UIManager ui;
        private readonly UnwiredShopOffers rest = new();

        public ScreenShopOffers(UIManager ui) { this.ui = ui; }

        public bool IsDoubleCoinRunning => ui.isDouble;

        public void RequestDoubleCoin(Action onStarted)
        {
            if (ui.doubleCoinOffer is { } offer) offer.AdRequest(onStarted);
            else rest.RequestDoubleCoin(onStarted);
        }

        public void ShowWheelOfFortune() => ui.ShowWheelOfFortune();

        public void PlayCoinFlight() => rest.PlayCoinFlight();
    }
}
