/*
 * Checks how the shop's item pictures are requested, posed and cleaned up, by reading the
 * runtime's queue of texture captures instead of drawing them. StartRace builds the scene, a step
 * after the shop opens fills the queue, and TakeAll drains it. Tests that need the pose itself run
 * a capture's prepare and restore callbacks by hand and compare the character around them. Outfit
 * and Layers reduce the character's state to plain values for that comparison.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Player;
using Highline.Game.Player.Looks;
using Highline.Game.Shop;
using Highline.Game.Shop.Screen;
using Highline.Tests.Persistence;
using Xunit;

namespace Highline.Tests.Shop;

public class ShopIconTests : SaveFixture
{
    private (SC_ShopScreen shop, MainCharacter player) StartRace()
    {
        StartManager();
        new GameObject("RopeManager").AddComponent<RopeManager>().RopeScriptableObjectManager = RopeCatalogue.Build();
        MainCharacter player = PlayerTemplate.Build(Vector3.Zero, null);
        RopeManager.Instance.ropeLineRenderer = player.rope;
        // The balance pays for the one purchase made by the posing test; the other tests only ask
        // for pictures.
        SC_ShopScreen shop = ShopTemplate.Build(player, new TestWallet { Balance = 5000 });
        rt.Step();
        return (shop, player);
    }

    private List<TextureCapture> TakeAll()
    {
        // Each successful take consumes a request, which is what ends the loop, so calling this
        // again shows only what was requested since.
        var all = new List<TextureCapture>();
        while (rt.Render.TryTakeCapture(out TextureCapture c)) all.Add(c);
        return all;
    }

    /// <summary>Which body is on, which look pieces show and which dance it dances.</summary>
    private static string Outfit(MainCharacter player)
    {
        // A look counts as on when at least one of its pieces is activeSelf. Clothes are listed
        // before head accessories, so Cloth_6 with Head_2 reads as body:Cloth_6,Head_2|dance.
        var skins = player.GetComponent<SC_CharacterSkins>()!;
        var on = skins.normal_clothes.Where(c => c.t_clothes.Any(p => p.activeSelf)).Select(c => c.s_clothName)
            .Concat(skins.head_accesories.Where(h => h.pieces.Any(p => p.activeSelf)).Select(h => h.s_accessory_name));
        return player.sc_CharSkel_current.gameObject.name + ":" + string.Join(",", on) + "|" + skins.currentDance;
    }

    /// <summary>
    /// Walks depth first, parent before children in index order, so an unchanged hierarchy gives
    /// the same sequence and two snapshots compare element by element.
    /// </summary>
    private static IEnumerable<int> Layers(Transform t) =>
        new[] { t.gameObject.layer }.Concat(Enumerable.Range(0, t.childCount).SelectMany(i => Layers(t.GetChild(i))));

    [Fact]
    public void Opening_the_shop_asks_once_for_a_picture_of_every_worn_look_and_of_nothing_else()
    {
        var (shop, _) = StartRace();
        SC_ShopScreen.Open();
        rt.Step();
        List<TextureCapture> first = TakeAll();

        // Only the first 12 items of a page count, and of those only the ones ItemIcons says are
        // pictured.
        int worn = Enumerable.Range(0, SO_Shop.PageCount).SelectMany(p => shop.so_shop.ItemsOf(p).Take(12)).Count(ItemIcons.IsPictured);
        // Without this floor, the count comparison below could pass with few pictures or none.
        Assert.True(worn >= 20, $"only {worn} pictured looks");
        Assert.Equal(worn, first.Count);
        // Two requests that drew into one texture would overwrite each other, so the targets must
        // all differ.
        Assert.Equal(first.Count, first.Select(c => c.target).Distinct().Count());
        Assert.All(first, c => Assert.Equal(GameLayers.Mask(GameLayers.Icon), c.camera.cullingMask));

        // The first opening already asked for the pictures, so a second one in the same run must
        // queue nothing.
        SC_ShopScreen.Close();
        rt.Step();
        SC_ShopScreen.Open();
        rt.Step();
        Assert.Empty(TakeAll());
    }

    [Fact]
    public void Pictures_never_taken_go_with_the_camera_that_asked_for_them()
    {
        StartRace();
        SC_ShopScreen.Open();
        rt.Step();
        Assert.True(rt.Render.pendingCaptures > 0);

        // Nothing draws here: once the scene that asked is gone, its pictures must not pile up.
        EngineObject.Destroy(GameObject.Find("ShopIconCamera"));
        rt.Step();
        var camera = new GameObject("Other").AddComponent<Camera>();
        rt.Render.RequestCapture(new TextureCapture(camera, new Texture2D("t", 4, 4)));
        // The leftover requests must be gone by now, leaving the new one alone in the queue.
        Assert.Equal(1, rt.Render.pendingCaptures);
    }

    /// <summary>
    /// One case per kind of look: a body, clothes, a head accessory and a dance.
    /// </summary>
    [Theory]
    [InlineData("Hero_3")]
    [InlineData("Cloth_6")]
    [InlineData("Head_2")]
    [InlineData("Robot_Dance")]
    public void Posing_for_each_picture_puts_the_character_back_as_it_was(string wearing)
    {
        var (shop, player) = StartRace();
        SC_ShopScreen.Open();
        rt.Step();
        // Drops the requests of the first run, which were made before the purchase.
        TakeAll();
        ShopTile tile = shop.rules.FindTile(wearing)!;
        shop.rules.BuySkin(tile);
        // A fresh shop after a restart pictures everything again, now over the bought look.
        SC_ShopScreen.Close();
        NewRuntime();
        (shop, player) = StartRace();
        // Two rotations matter: this one, read before the shop opens, is the pose for pictures,
        // while the one read after opening is what must be back at the end.
        Quaternion facing = player.transform.rotation;
        SC_ShopScreen.Open();
        rt.Step();
        string before = Outfit(player);
        Quaternion turned = player.transform.rotation;
        int[] layers = Layers(player.transform).ToArray();

        // Picture textures are named icon_ plus the item name, which is how the loop tells rope
        // captures from character ones.
        var ropes = RopeManager.Instance.RopeScriptableObjectManager.RopeSkinList.Select(r => "icon_" + r.name).ToHashSet();
        foreach (TextureCapture c in TakeAll())
        {
            c.prepare!();
            if (ropes.Contains(c.target.name))
            {
                // A rope is pictured on a rope of its own: the character is left alone.
                Assert.Equal(layers, Layers(player.transform).ToArray());
                Assert.Equal(turned, player.transform.rotation);
            }
            else
            {
                // The icon camera renders the Icon layer alone, so a child left on another layer
                // would be missing from the picture.
                Assert.All(Layers(player.transform), l => Assert.Equal(GameLayers.Icon, l));
                Assert.Equal(facing, player.transform.rotation);
            }
            // Restoring before the next prepare matters: captures share one character, and a
            // leftover pose would leak into the next picture.
            c.restore!();
            Assert.Equal(before, Outfit(player));
        }
        Assert.Equal(layers, Layers(player.transform).ToArray());
        Assert.Equal(turned, player.transform.rotation);
        // Guards the setup: if the bought look had not come back after the restart, the loop would
        // have tested the default outfit.
        Assert.Contains(wearing, before);
    }

    [Fact]
    public void A_rope_picture_asked_for_before_the_shop_opens_is_taken_leaving_the_character_as_it_was()
    {
        var (shop, player) = StartRace();
        string before = Outfit(player);
        CL_BuyableItem rope = shop.rules.FindTile("rope_zap")!.cl_buyable_item;

        // Asks for the picture directly, with the shop still closed.
        Texture2D? picture = shop.icons!.Picture(rope);
        rt.Step();
        List<TextureCapture> taken = TakeAll();

        TextureCapture c = Assert.Single(taken, t => t.target == picture);
        c.prepare!();
        c.restore!();
        Assert.Equal(before, Outfit(player));
        // Asking again returns the same texture object, so the result is cached per item.
        Assert.Same(picture, shop.icons.Picture(rope));
    }
}
