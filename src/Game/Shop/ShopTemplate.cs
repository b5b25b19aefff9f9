/*
 * Assembles the shop in dependency order. The player is dressed first because the looks adapter
 * wraps the resulting skins, then the catalogue is read, and the screen component gets its data
 * before the view and stage are built on it.
 */
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Player;
using Highline.Game.Player.Looks;

namespace Highline.Game.Shop;

/// <summary>Dresses the player with the whole wardrobe and builds the shop that puts the equipped looks on.</summary>
public static class ShopTemplate
{
    public static SC_ShopScreen Build(MainCharacter player, ICoinWallet wallet, bool devShortcuts = false)
    {
        SC_CharacterSkins skins = CharacterLooks.DressPlayer(player);
        var problems = new List<string>();
        SO_Shop catalogue = ShopCatalogueFile.Load(Runtime.Current.Text.Load, problems, ShopLookCheck.HasLook);
        // Catalogue problems are only logged; the shop is still built from whatever Load returned.
        for (int i = 0; i < problems.Count; i++) Log.Error(problems[i]);

        var shop = new GameObject("ShopScreen").AddComponent<SC_ShopScreen>();
        shop.so_shop = catalogue;
        shop.wallet = wallet;
        shop.looks = new CharacterShopLooks(skins);
        // One icon set serves the screen, its view and its stage.
        var icons = new Screen.ItemIcons();
        shop.icons = icons;
        Screen.ShopScreenView.Build(shop, icons);
        Screen.ShopStage.Build(shop, player, icons);
        if (devShortcuts) shop.gameObject.AddComponent<ShopDevShortcut>();
        return shop;
    }
}
