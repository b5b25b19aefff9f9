/*
 * Runs a real race with the simulated ad network to check that opening the shop hides the banner
 * and closing it brings the banner back.
 */
using Highline.Engine;
using Highline.Game.Services.Ads;
using Highline.Game.Services.Ads.Network;
using Highline.Game.Shop;
using Highline.Tests.Level.Assembly;
using Xunit;

namespace Highline.Tests.Shop;

public class ShopBannerTests
{
    [Fact]
    public void The_banner_steps_aside_while_the_shop_is_open_and_comes_back_when_it_closes()
    {
        using var run = new RaceRun(level: 1);
        run.runtime.Run(30);
        SimulatedAdNetwork network = GameObject.FindObjectOfType<SimulatedAdNetwork>()!;
        Assert.True(network.isBannerOnScreen);

        SC_ShopScreen.Open();
        // The banner is checked only after the runtime has run on, not straight after Open or
        // Close.
        run.runtime.Run(5);
        Assert.False(network.isBannerOnScreen);
        Assert.True(SC_ShopScreen.Instance!.IsOpen);

        SC_ShopScreen.Close();
        run.runtime.Run(5);
        Assert.True(network.isBannerOnScreen);
        Assert.True(AdAdapter.instance!.isBannerWanted);
    }
}
