/*
 * Checks the shop catalogue as data: the shipped file, its agreement with the rope catalogue, and
 * how the parser treats bad rows or a missing file. Parsing adds each problem to a list and
 * carries on, so the tests look at both the messages and the catalogue that still comes out. The
 * shipped file is held to a stricter rule, since ShopBench.Shipped throws on any problem.
 */
using Highline.Game.Player;
using Highline.Game.Shop;
using Xunit;

namespace Highline.Tests.Shop;

public class ShopCatalogueTests
{
    [Fact]
    public void The_shipped_catalogue_has_every_page_key_and_default_and_each_item_has_a_look()
    {
        SO_Shop so = ShopBench.Shipped();
        Assert.Equal(SO_Shop.PageCount, so.tab_buttons.Length);
        Assert.True(so.vip_objects.Count(i => i.buyable_type == e_buyableType.special_clothes) >= 4);
        Assert.True(so.normal_clothes.Length >= 8);
        Assert.Contains(so.normal_clothes, i => i.buyable_type == e_buyableType.normal_head_clothes);
        Assert.True(so.head_accessories.Length >= 8);
        Assert.True(so.dances.Length >= 5);
        // The racers' rope is chosen by index, so the list has to be longer than that index.
        Assert.True(so.rope_accessories.Length > RopeManager.AiRopeSkinIndex);
        foreach (string key in new[] { "Hero_0", "Cloth_0", "Head_0", "noir_defaut", "Silly_Dancing_2", "doublecoin_rewarded", "boost_rewarded", "roue_rewarded", "getcoins_rewarded" })
            Assert.Contains(Enumerable.Range(0, SO_Shop.PageCount).SelectMany(p => so.ItemsOf(p)), i => i.s_unique_name == key);
    }

    [Fact]
    public void The_rope_page_and_the_rope_catalogue_list_the_same_looks_in_the_same_order()
    {
        // The racers wear rope look 4 by index, so the two lists must not drift apart.
        string[] shop = ShopBench.Shipped().rope_accessories.Select(i => i.s_unique_name).ToArray();
        // Compared as ordered arrays, because a swap of two ropes would keep the same set of names
        // but change what an index points to.
        string[] ropes = RopeCatalogue.Build().RopeSkinList.Select(s => s.name).ToArray();
        Assert.Equal(ropes, shop);
    }

    [Theory]
    [InlineData("item,normal_clothes,Cloth_9,-5,normal,", "test.csv:7: price \"-5\"")]
    [InlineData("item,normal_clothes,Cloth_9,99999999,normal,", "test.csv:7: price \"99999999\"")]
    [InlineData("item,normal_clothes,Cloth_0,10,normal,", "test.csv:8: key \"Cloth_0\" is listed twice")]
    [InlineData("item,normal_clothes,cloth 9,10,normal,", "test.csv:7: key \"cloth 9\"")]
    [InlineData("item,attic,Cloth_9,10,normal,", "test.csv:7: page \"attic\"")]
    [InlineData("item,normal_clothes,Cloth_9,10,barter,", "test.csv:7: way \"barter\"")]
    [InlineData("item,vip,Hero_9,0,rewarded,", "test.csv:7: a VIP item's type \"\"")]
    [InlineData("item,dances,Head_9,0,rewarded,head_accessories", "test.csv:7: type \"head_accessories\" does not belong")]
    [InlineData("item,vip,free_lunch,0,rewarded,consumable", "test.csv:7: \"free_lunch\" is no consumable")]
    [InlineData("item,normal_clothes,Cloth_9,10", "test.csv:7: 4 columns")]
    [InlineData("item,normal_clothes,Cloth_Nope,10,normal,", "test.csv:7: \"Cloth_Nope\" has no look")]
    public void A_bad_row_is_named_by_file_and_line_and_left_out(string row, string expected)
    {
        string text = "kind,page,key,price,way,type\ntab,vip,,0,,\ntab,normal_clothes,,10,,\ntab,dances,,10,,\ntab,head_accessories,,10,,\ntab,rope_accessories,,10,,\n"
            + row + "\nitem,normal_clothes,Cloth_0,0,normal,\n";
        var problems = new List<string>();
        SO_Shop so = ShopCatalogueFile.Parse(text, "test.csv", problems, ShopLookCheck.HasLook);
        // Only the start of the message is compared, so its ending can be reworded without
        // breaking these cases.
        Assert.Contains(problems, p => p.StartsWith(expected, StringComparison.Ordinal));
        Assert.DoesNotContain(so.normal_clothes, i => i.s_unique_name is "Cloth_9" or "cloth 9" or "Cloth_Nope");
        // Shows that reading goes on after a bad row, and that a duplicated key ends up in the
        // page once.
        Assert.Single(so.normal_clothes, i => i.s_unique_name == "Cloth_0");
    }

    [Fact]
    public void A_missing_or_empty_file_still_gives_five_pages_with_the_defaults_and_says_so()
    {
        var problems = new List<string>();
        // The reader returns null to stand for a missing file. Load reports it and falls back to
        // the default items instead of throwing, so the shop still has all its tabs.
        SO_Shop so = ShopCatalogueFile.Load(_ => null, problems);
        Assert.Contains(problems, p => p.Contains("not found", StringComparison.Ordinal));
        Assert.Equal(SO_Shop.PageCount, so.tab_buttons.Length);
        Assert.Equal(new[] { "Hero_0" }, so.vip_objects.Select(i => i.s_unique_name));
        Assert.Equal(new[] { "Cloth_0" }, so.normal_clothes.Select(i => i.s_unique_name));
        Assert.Equal(new[] { "noir_defaut" }, so.rope_accessories.Select(i => i.s_unique_name));
    }
}
