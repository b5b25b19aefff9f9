/*
 * Tests the ways of getting something in the shop: a direct coin purchase, a random unlock and a
 * reward video. Each test builds a ShopBench, taps or requests through its ShopRules, and then
 * reads the wallet, the saved record, the recorded looks and the buy and save counters. A tap
 * comes first because it loads the tile into the buy or video button that the purchase then uses.
 * Random unlocks take a picker function in place of chance, and the returned RandomPick must be
 * advanced or finished before the winner is granted.
 */
using Highline.Game.Services.Ads;
using Highline.Game.Shop;
using Xunit;

namespace Highline.Tests.Shop;

public class ShopBuyingTests
{
    [Fact]
    public void Buying_clothes_for_coins_spends_grants_equips_and_keeps_them_on_after_a_hero()
    {
        var b = new ShopBench(coins: 1000);
        // Starts with a hero worn, so the purchase has to move the clothes family from special to
        // normal and not merely store a key.
        b.record.s_clothes_type = "special";
        b.record.s_special_clothes = "Hero_0";
        ShopTile tile = b.Tile("Cloth_3");
        b.rules.OnSkinButtonCLick(tile);
        Assert.True(b.rules.buyButton.IsClickable);
        Assert.Same(tile, b.rules.buyButton.cur_skin_button);

        b.rules.BuySkin(b.rules.buyButton.cur_skin_button);

        Assert.Equal(1000 - tile.cl_buyable_item.i_item_value, b.wallet.Balance);
        Assert.True(tile.IsOwned);
        Assert.Contains("Cloth_3", b.record.li_normal_clothes);
        Assert.Equal("Cloth_3", b.record.s_normal_clothes);
        // Bought like a video unlock: the clothes family follows, so closing the shop keeps them on.
        Assert.Equal("normal", b.record.s_clothes_type);
        Assert.Equal(1, b.buys);
        Assert.False(b.rules.buyButton.IsShown);
        // Dresses the character again from the record alone, which would bring the hero back if
        // the family had stayed special.
        b.rules.LoadOnlySavedSkins();
        Assert.Equal("Cloth_3", b.looks.clothes);
        Assert.Null(b.looks.special);
    }

    /// <summary>
    /// Covers an empty wallet and a balance one coin short of the 600 price.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(599)]
    public void Too_few_coins_buy_nothing_and_show_the_button_unclickable(int coins)
    {
        var b = new ShopBench(coins: coins);
        ShopTile tile = b.Tile("Cloth_3"); // 600 coins
        b.rules.OnSkinButtonCLick(tile);
        Assert.Equal(e_buy_button_type.cant_buy, b.rules.buyButton.type);
        // Counted after the tap, so that only a save made by BuySkin itself would break the last
        // assertion.
        int saves = b.saves;
        b.rules.BuySkin(tile);
        Assert.Equal(coins, b.wallet.Balance);
        Assert.False(tile.IsOwned);
        Assert.DoesNotContain("Cloth_3", b.record.li_normal_clothes);
        Assert.Equal("Cloth_0", b.record.s_normal_clothes);
        Assert.Equal(0, b.buys);
        Assert.Equal(saves, b.saves);
    }

    [Fact]
    public void A_random_unlock_with_nothing_left_spends_nothing_and_raises_nothing()
    {
        // The clothes page holds just Cloth_0, which is owned by default, so 5000 coins find no
        // candidate to draw.
        var b = new ShopBench(ShopBench.WithClothes(300), coins: 5000);
        b.Page(SO_Shop.NormalClothesPage);
        Assert.False(b.rules.unlockButton.IsShown);
        Assert.Null(b.rules.BuyRandomSkin((lo, _) => lo));
        Assert.Equal(5000, b.wallet.Balance);
        Assert.Equal(0, b.buys);
        Assert.False(b.rules.b_random_animation_is_playing);
        // Other pages may notify as well, so their share is subtracted and what remains is the
        // clothes page's own, which must be zero.
        Assert.Equal(0, b.rules.NotificationCount() - CountOtherPagesWithBuyable(b));
    }

    /// <summary>
    /// Counts the remaining pages that have something to buy and a random price within the balance.
    /// A balance equal to the price is enough, and the VIP page is left out.
    /// </summary>
    private static int CountOtherPagesWithBuyable(ShopBench b)
        => b.rules.store_pages.Where((p, i) => i != SO_Shop.VipPage && i != SO_Shop.NormalClothesPage && p.HasBuyable() && b.wallet.Balance >= p.i_random_buy_price).Count();

    [Fact]
    public void A_balance_equal_to_the_price_unlocks_the_only_item_after_four_highlights_and_leaves_nothing()
    {
        // The random unlock charges the page's price of 300, not the item's own 800, so 300 coins
        // are exactly enough.
        var b = new ShopBench(ShopBench.WithClothes(300, ("Cloth_5", 800)), coins: 300);
        b.Page(SO_Shop.NormalClothesPage);
        Assert.True(b.rules.unlockButton.IsClickable);
        Assert.Equal("300", b.rules.unlockButton.txt_buyValue);
        Assert.Equal(1, b.rules.NotificationCount());

        // The picker returns its lower bound, which selects the first candidate. The coins are
        // gone and the buy is counted as soon as the pick starts, before any highlight has been
        // waited for.
        RandomPick pick = b.rules.BuyRandomSkin((lo, _) => lo)!;
        Assert.Equal(0, b.wallet.Balance);
        Assert.Equal(1, b.buys);
        // One candidate at index 0 gives 0 + 3 * 1 = 3 steps. The opening highlight is not a step,
        // which makes four highlights in all.
        Assert.Equal(3, pick.Steps);
        Assert.True(b.Tile("Cloth_5").selected); // the first highlight comes at once

        // While it runs, taps, other purchases and a second pick are ignored.
        b.rules.OnSkinButtonCLick(b.Tile("Cloth_0"));
        // A second pick during the first returns null; the single buy and zero balance above
        // belong to the first one.
        Assert.Null(b.rules.BuyRandomSkin((lo, _) => lo));

        List<float> waits = ShopBench.RunToEnd(pick);
        Assert.Equal(4, pick.HighlightCount);
        Assert.Equal(4, waits.Count);
        Assert.All(waits, w => Assert.InRange(w, 0.1f, 0.25f));
        Assert.True(b.Tile("Cloth_5").IsOwned);
        Assert.Equal("Cloth_5", b.record.s_normal_clothes);
        Assert.Equal("Cloth_5", b.looks.clothes);
        Assert.False(b.rules.b_random_animation_is_playing);
        Assert.False(b.rules.unlockButton.IsShown);
        // The page has nothing left to unlock and the wallet is empty, so the notification is
        // gone.
        Assert.Equal(0, b.rules.NotificationCount());
    }

    /// <summary>
    /// With three candidates the highlight makes three full rounds of 3 and then r more steps. For
    /// r = 2 that is 11 steps, and 11 modulo 3 is 2, the third candidate.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_random_pick_wins_candidate_r_after_r_plus_three_rounds(int r)
    {
        var b = new ShopBench(ShopBench.WithClothes(10, ("Cloth_1", 1), ("Cloth_2", 1), ("Cloth_3", 1)), coins: 10);
        b.Page(SO_Shop.NormalClothesPage);
        RandomPick pick = b.rules.BuyRandomSkin((_, _) => r)!;
        Assert.Equal(r + 9, pick.Steps);
        ShopBench.RunToEnd(pick);
        // Cloth_0 is already owned and so is no candidate, which puts candidate r at Cloth_(r +
        // 1).
        Assert.Equal("Cloth_" + (r + 1), b.record.s_normal_clothes);
        Assert.Equal(new[] { "Cloth_0", "Cloth_" + (r + 1) }, b.record.li_normal_clothes);
    }

    [Fact]
    public void Finishing_a_pick_early_still_grants_the_winner()
    {
        var b = new ShopBench(ShopBench.WithClothes(10, ("Cloth_1", 1), ("Cloth_2", 1)), coins: 10);
        b.Page(SO_Shop.NormalClothesPage);
        RandomPick pick = b.rules.BuyRandomSkin((_, _) => 1)!;
        // Advances just once, so the winner, the second candidate, cannot have been reached by the
        // highlight when Finish is called.
        pick.MoveNext();
        pick.Finish();
        Assert.True(pick.IsDone);
        Assert.True(b.Tile("Cloth_2").IsOwned);
        Assert.False(b.rules.b_random_animation_is_playing);
        // A finished pick must not resume, or its ending could run a second time.
        Assert.False(pick.MoveNext());
    }

    [Fact]
    public void A_video_unlock_asks_for_a_skin_video_and_the_reward_grants_and_equips_the_tile()
    {
        var b = new ShopBench();
        ShopTile tile = b.Tile("Head_3");
        b.rules.OnSkinButtonCLick(tile);
        Assert.True(b.rules.rewardedButton.IsClickable);
        b.rules.requestAdGetSkin(b.rules.rewardedButton.cur_skin_button);
        Assert.Equal(new[] { TYPEREWARDVIDEO.SKIN }, b.videos);
        Assert.False(tile.IsOwned); // nothing until the video pays

        // The reward call names no tile, so the rules have to remember which one the video was
        // requested for.
        b.rules.SuccessSkinRewarded();
        Assert.True(tile.IsOwned);
        Assert.Equal("Head_3", b.record.s_head_accessory);
        Assert.False(b.rules.rewardedButton.IsShown);
        Assert.Equal(0, b.buys); // only coin purchases count as buys
    }

    [Theory]
    [InlineData("boost_rewarded", TYPEREWARDVIDEO.BOOST_SHOP)]
    [InlineData("roue_rewarded", TYPEREWARDVIDEO.SPIN_SHOP)]
    [InlineData("getcoins_rewarded", TYPEREWARDVIDEO.EARN_MONEY)]
    public void Each_consumable_asks_for_its_own_video(string key, TYPEREWARDVIDEO type)
    {
        var b = new ShopBench();
        b.rules.requestAdGetSkin(b.Tile(key));
        Assert.Equal(new[] { type }, b.videos);
    }

    [Fact]
    public void The_boost_reward_waits_for_the_next_race_and_hides_its_offer_until_then()
    {
        var b = new ShopBench();
        ShopTile boost = b.Tile("boost_rewarded");
        b.rules.OnSkinButtonCLick(boost);
        Assert.True(b.rules.rewardedButton.IsClickable);
        b.rules.SuccessBoostReward();
        Assert.True(b.record.b_boostNextGame);
        // The boost stays Buyable rather than owned. What blocks a second offer is the pending
        // flag in the record, checked both on the tap and on a direct request.
        Assert.Equal(e_buyableStatus.Buyable, boost.cl_buyable_item.buyable_status);
        b.rules.OnSkinButtonCLick(boost);
        Assert.False(b.rules.rewardedButton.IsShown);
        b.rules.requestAdGetSkin(boost);
        Assert.Empty(b.videos);
    }

    [Fact]
    public void The_coins_video_pays_250_through_the_wallet()
    {
        var b = new ShopBench(coins: 5);
        b.rules.SuccessEarnMoney();
        Assert.Equal(255, b.wallet.Balance);
        // Collected grows only in CollectCoins, so this tells a proper payment from a balance that
        // was changed directly: 5 + 250 = 255.
        Assert.Equal(250, b.wallet.Collected);
    }
}
