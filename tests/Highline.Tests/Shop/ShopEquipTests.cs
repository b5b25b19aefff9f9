/*
 * Tests what the shop wears, stores and highlights when items are equipped, previewed or put back.
 * Equipping writes the item's key and the clothes family to the saved record, while previewing
 * only changes the character and the page highlights. Three families decide what is worn: normal,
 * normal_head and special. The tests compare the record, the looks recorded by ShopBench and each
 * page's current tile, since these must agree after a tap and after LoadOnlySavedSkins restores
 * the saved choice.
 */
using Highline.Game.Shop;
using Xunit;

namespace Highline.Tests.Shop;

public class ShopEquipTests
{
    [Fact]
    public void A_fresh_save_owns_the_defaults_and_the_first_four_are_highlighted_and_worn()
    {
        // Only Hero_0 is added by hand. The other four defaults have to become owned while the
        // bench builds the store.
        var saved = new Highline.Game.Persistence.Shop();
        saved.li_special_clothes.Add("Hero_0");
        var b = new ShopBench(saved: saved);
        foreach (string key in new[] { "Cloth_0", "Head_0", "Silly_Dancing_2", "noir_defaut", "Hero_0" })
            Assert.True(b.Tile(key).IsOwned, key);
        Assert.False(b.Tile("Cloth_1").IsOwned);
        Assert.Equal("Cloth_0", b.rules.store_pages[SO_Shop.NormalClothesPage].cur_skin_button?.Key);
        Assert.Equal("Head_0", b.rules.store_pages[SO_Shop.HeadAccessoriesPage].cur_skin_button?.Key);
        Assert.Equal("Silly_Dancing_2", b.rules.store_pages[SO_Shop.DancesPage].cur_skin_button?.Key);
        Assert.Equal("noir_defaut", b.rules.store_pages[SO_Shop.RopePage].cur_skin_button?.Key);
        // Hero_0 is owned but not worn, so owning an item is not enough to highlight it.
        Assert.Null(b.rules.store_pages[SO_Shop.VipPage].cur_skin_button);
        Assert.Equal(("Cloth_0", "Head_0", "Silly_Dancing_2", "noir_defaut"), (b.looks.clothes, b.looks.head, b.looks.dance, b.looks.rope));
        // The default keys went into the owned lists on the way.
        Assert.Equal(new[] { "Cloth_0" }, b.record.li_normal_clothes);
    }

    /// <summary>
    /// Each case starts in the special family, so "special" in the last column means the item left
    /// the family alone, as dances and ropes do.
    /// </summary>
    public static TheoryData<string, string, string, string> EquipTable => new()
    {
        // key equipped, field, value read back, clothes family afterwards
        { "Cloth_2", "s_normal_clothes", "Cloth_2", "normal" },
        { "Head_3", "s_head_accessory", "Head_3", "normal" },
        { "Robot_Dance", "s_dances", "Robot_Dance", "special" },
        { "rope_gold", "s_rope_accessories", "rope_gold", "special" },
        { "Hero_2", "s_special_clothes", "Hero_2", "special" },
        { "Costume_Bee", "s_normal_head_clothes", "Costume_Bee", "normal_head" },
    };

    [Theory]
    [MemberData(nameof(EquipTable))]
    public void Equipping_stores_the_key_of_its_type_and_sets_the_clothes_family(string key, string field, string value, string family)
    {
        var b = new ShopBench();
        // Starting with a hero makes a change of family visible. From a fresh normal record, the
        // clothes and head cases would pass even if nothing was set.
        b.record.s_clothes_type = "special";
        b.record.s_special_clothes = "Hero_0";
        int saves = b.saves;
        b.rules.SaveSelectedSkin(b.Tile(key).cl_buyable_item);
        // The field is found by name through reflection, so renaming a field of the record also
        // means changing the strings in EquipTable.
        object? stored = typeof(Highline.Game.Persistence.Shop).GetField(field)!.GetValue(b.record);
        Assert.Equal(value, stored);
        Assert.Equal(family, b.record.s_clothes_type);
        Assert.Equal(saves + 1, b.saves);
    }

    /// <summary>
    /// The calls are listed in the order they must be made. A costume fills both the clothes and
    /// the head slot, so previewing one clears the head accessory highlight, while a hero clears
    /// both the clothes and the head highlights.
    /// </summary>
    public static TheoryData<string, string[], int[]> PreviewTable => new()
    {
        // key previewed, what goes on the character, pages whose highlight is cleared
        { "Cloth_3", new[] { "clothes Cloth_3", "head Head_0" }, new[] { SO_Shop.VipPage } },
        { "Head_4", new[] { "head Head_4", "clothes Cloth_0" }, new[] { SO_Shop.VipPage } },
        { "Twist_Dance", new[] { "dance Twist_Dance" }, Array.Empty<int>() },
        { "rope_zap", new[] { "rope rope_zap" }, Array.Empty<int>() },
        { "Hero_3", new[] { "special Hero_3" }, new[] { SO_Shop.NormalClothesPage, SO_Shop.HeadAccessoriesPage } },
        { "Costume_Dino", new[] { "clothes Costume_Dino", "head Costume_Dino" }, new[] { SO_Shop.HeadAccessoriesPage } },
    };

    [Theory]
    [MemberData(nameof(PreviewTable))]
    public void Previewing_dresses_the_character_and_clears_the_highlights_it_replaces(string key, string[] calls, int[] cleared)
    {
        var b = new ShopBench();
        // Highlights the first tile on every page, so a cleared page can be told from one that had
        // no highlight to begin with.
        foreach (var page in b.rules.store_pages) { page.cur_skin_button = page.skin_buttons[0]; page.skin_buttons[0].selected = true; }
        // Building the store already dressed the character, and those calls must not be counted
        // with the preview's.
        b.looks.calls.Clear();
        ShopTile tile = b.Tile(key);
        b.rules.ChangeCurrentSkin(tile.cl_buyable_item.buyable_type, key);
        Assert.Equal(calls, b.looks.calls);
        // Checks both directions: the listed pages lost their highlight and the others kept
        // theirs.
        for (int p = 0; p < SO_Shop.PageCount; p++)
            Assert.Equal(cleared.Contains(p), b.rules.store_pages[p].cur_skin_button is null);
        Assert.Equal(0, b.saves);
    }

    [Fact]
    public void Special_clothes_then_normal_clothes_return_to_the_normal_family_with_the_stored_head()
    {
        // Head_5 is both stored and owned, so it differs from the default and shows whether the
        // stored head really comes back after the hero.
        var saved = new Highline.Game.Persistence.Shop { s_head_accessory = "Head_5" };
        saved.li_special_clothes.Add("Hero_0");
        saved.li_head_accessory.AddRange(new[] { "Head_0", "Head_5" });
        var b = new ShopBench(saved: saved);
        b.rules.OnSkinButtonCLick(b.Tile("Hero_0"));
        Assert.Equal("special", b.record.s_clothes_type);
        Assert.Equal("Hero_0", b.looks.special);
        b.rules.OnSkinButtonCLick(b.Tile("Cloth_0"));
        Assert.Equal("normal", b.record.s_clothes_type);
        Assert.Null(b.looks.special);
        // Tapping the clothes alone also restores the head, which is read from the record.
        Assert.Equal(("Cloth_0", "Head_5"), (b.looks.clothes, b.looks.head));
        Assert.True(b.Tile("Head_5").selected);
    }

    [Fact]
    public void Tapping_an_unowned_dance_only_previews_it_and_closing_puts_the_equipped_dance_back()
    {
        var b = new ShopBench();
        b.rules.OnSkinButtonCLick(b.Tile("Chicken_Dance"));
        Assert.Equal("Chicken_Dance", b.looks.dance);
        Assert.Equal("Silly_Dancing_2", b.record.s_dances);
        // The dance is not owned, so the tap offers its video and leaves the stored dance
        // unchanged.
        Assert.True(b.rules.rewardedButton.IsShown);
        b.rules.LoadOnlySavedSkins();
        Assert.Equal("Silly_Dancing_2", b.looks.dance);
        Assert.True(b.Tile("Silly_Dancing_2").selected);
        Assert.False(b.Tile("Chicken_Dance").selected);
    }

    [Fact]
    public void While_the_double_coin_bonus_runs_its_tile_counts_down_and_its_video_button_is_hidden()
    {
        var b = new ShopBench();
        b.offers.IsDoubleCoinRunning = true;
        // The store is rebuilt with the bonus already running, and the tile is looked up
        // afterwards so that it belongs to the rebuilt pages.
        b.rules.BuildStore();
        ShopTile tile = b.Tile("doublecoin_rewarded");
        Assert.Equal(e_buyableStatus.Buyable, tile.cl_buyable_item.buyable_status);
        Assert.True(tile.ShowsChrono);
        b.rules.OnSkinButtonCLick(tile);
        Assert.False(b.rules.rewardedButton.IsShown);
        // No rebuild follows, so the next tap itself has to notice that the bonus has ended.
        b.offers.IsDoubleCoinRunning = false;
        b.rules.OnSkinButtonCLick(tile);
        Assert.True(b.rules.rewardedButton.IsClickable);
    }
}
