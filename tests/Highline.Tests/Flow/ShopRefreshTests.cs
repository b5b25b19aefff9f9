/*
 * Opens the shop on the normal clothes page, where the random unlock is too dear, then collects
 * coins and checks that the button turns buyable while the shop stays open.
 */
using Highline.Game.Flow;
using Highline.Game.Shop;
using Highline.Tests.Level.Assembly;
using Xunit;

namespace Highline.Tests.Flow;

public class ShopRefreshTests
{
    [Fact]
    public void Coins_counted_up_while_the_shop_is_open_make_its_random_unlock_affordable()
    {
        using var run = new RaceRun(1);
        run.runtime.Step();
        SC_ShopScreen shop = SC_ShopScreen.Instance!;
        SC_ShopScreen.Open();
        shop.OnTabButtonClick(SO_Shop.NormalClothesPage);
        // The strip settles on the page first, which refreshes the buttons on its own.
        run.runtime.Run(90);
        // Must be read before collecting: it proves that the later change comes from the 5000
        // coins.
        Assert.Equal(e_buy_button_type.cant_buy, shop.rules.unlockButton.type);

        GameManager.Instance!.CollectCoins(5000);
        run.runtime.Run(90);
        Assert.Equal(e_buy_button_type.can_buy, shop.rules.unlockButton.type);
    }
}
