/*
 * Checks which shop choices outlive a restart. Each test plays a session through StartRace, calls
 * NewRuntime to replace the runtime, then builds the scene again and looks at the saved container
 * or at the character. The save file is the link between the two sessions, so whatever the second
 * one shows must have been written by the first.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Persistence;
using Highline.Game.Player;
using Highline.Game.Player.Looks;
using Highline.Game.Shop;
using Highline.Tests.Persistence;
using Xunit;

namespace Highline.Tests.Shop;

public class ShopRestartTests : SaveFixture
{
    private (SC_ShopScreen shop, MainCharacter player, TestWallet wallet) StartRace(int coins)
    {
        StartManager();
        new GameObject("RopeManager").AddComponent<RopeManager>().RopeScriptableObjectManager = RopeCatalogue.Build();
        MainCharacter player = PlayerTemplate.Build(Vector3.Zero, null);
        RopeManager.Instance.ropeLineRenderer = player.rope;
        var wallet = new TestWallet { Balance = coins };
        SC_ShopScreen shop = ShopTemplate.Build(player, wallet);
        rt.Step();
        return (shop, player, wallet);
    }

    private static bool Wears(MainCharacter player, string clothes, string head)
    {
        // Single throws when a name is missing or listed twice. Using activeInHierarchy means that
        // pieces under a hidden parent do not count as worn.
        var skins = player.GetComponent<SC_CharacterSkins>()!;
        return skins.normal_clothes.Single(c => c.s_clothName == clothes).t_clothes.All(p => p.activeInHierarchy)
            && skins.head_accesories.Single(h => h.s_accessory_name == head).pieces.All(p => p.activeInHierarchy);
    }

    [Fact]
    public void Bought_looks_are_still_owned_and_worn_after_a_restart()
    {
        var (shop, player, _) = StartRace(coins: 5000);
        Assert.True(Wears(player, "Cloth_0", "Head_0"));
        SC_ShopScreen.Open();
        shop.rules.BuySkin(shop.rules.FindTile("Cloth_6"));
        shop.rules.BuySkin(shop.rules.FindTile("Head_2"));
        shop.rules.BuySkin(shop.rules.FindTile("rope_gold"));
        shop.rules.OnSkinButtonCLick(shop.rules.FindTile("Cloth_1")!); // only a preview: not owned
        // Closing drops the Cloth_1 preview and puts the equipped Cloth_6 back on.
        SC_ShopScreen.Close();
        Assert.True(Wears(player, "Cloth_6", "Head_2"));

        NewRuntime();
        // With no coins in the second session, whatever is owned there has to come from the save.
        var (again, player2, _) = StartRace(coins: 0);
        Highline.Game.Persistence.Shop saved = SC_SaveManager.saveContainer.shop;
        Assert.Equal(("Cloth_6", "Head_2", "rope_gold", "normal"), (saved.s_normal_clothes, saved.s_head_accessory, saved.s_rope_accessories, saved.s_clothes_type));
        Assert.True(again.rules.FindTile("Cloth_6")!.IsOwned);
        Assert.False(again.rules.FindTile("Cloth_1")!.IsOwned);
        Assert.True(Wears(player2, "Cloth_6", "Head_2"));
        // The material name may carry a doubled prefix: rope_rope_gold becomes rope_gold, and a
        // name without the doubling passes unchanged.
        Assert.Equal("rope_gold", player2.rope.material!.name.Replace("rope_rope_", "rope_", StringComparison.Ordinal));
    }

    [Fact]
    public void The_default_hero_and_the_first_shop_flag_are_written_together_once()
    {
        // Starting the scene is enough to write both the flag and Hero_0; the shop is never opened
        // here.
        StartRace(coins: 0);
        Assert.Equal(1, PrefKeys.GetFirstShop());
        Assert.Contains("Hero_0", File.ReadAllText(savePath));

        // A player who later loses the hero from the list does not get it back on every start.
        SC_SaveManager.saveContainer.shop.li_special_clothes.Clear();
        // The list is saved empty while the flag stays set, so a start that granted the hero
        // without looking at the flag would fail the last assertion.
        SC_SaveManager.Save();
        NewRuntime();
        StartRace(coins: 0);
        Assert.Empty(SC_SaveManager.saveContainer.shop.li_special_clothes);
    }

    [Fact]
    public void A_hero_bought_by_video_is_worn_after_a_restart()
    {
        // A zero balance rules out that the hero was paid for with coins.
        var (shop, player, _) = StartRace(coins: 0);
        ShopTile hero = shop.rules.FindTile("Hero_3")!;
        shop.rules.OnSkinButtonCLick(hero);
        // The order counts: SuccessSkinRewarded takes no tile, so it relies on the one passed in
        // this request. The test calls it directly instead of playing a video.
        shop.rules.requestAdGetSkin(hero);
        shop.rules.SuccessSkinRewarded();
        SC_ShopScreen.Close();
        Assert.Equal("Hero_3", player.sc_CharSkel_current.gameObject.name);

        NewRuntime();
        var (_, player2, _) = StartRace(coins: 0);
        Assert.Equal("Hero_3", player2.sc_CharSkel_current.gameObject.name);
    }
}
