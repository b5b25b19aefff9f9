/*
 * Drives the whole shop screen through simulated pointer input and checks the result in the shop
 * rules, the wallet and a recorder of look changes. The constructor wires the catalogue, wallet
 * and looks, builds the view, steps once and opens the shop, so each test begins on an open
 * screen. Input only takes effect as frames are stepped, which is why the tests alternate between
 * queuing events and calling Step.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Shop;
using Highline.Game.Shop.Screen;
using Xunit;

namespace Highline.Tests.Shop;

public class ShopScreenTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the runtime exists when the first
    /// GameObject is made. The random folder name keeps the stored data of test instances apart.
    /// </summary>
    private readonly Runtime rt = new(new RuntimeOptions { dataDirectory = Path.Combine(Path.GetTempPath(), "highline-shopui-" + Guid.NewGuid().ToString("N")) });
    private readonly RecordingLooks looks = new();
    private readonly SC_ShopScreen shop;
    private readonly ShopScreenView view;

    public ShopScreenTests()
    {
        shop = new GameObject("ShopScreen").AddComponent<SC_ShopScreen>();
        // Catalogue, wallet and looks are set before the view is built and before the first step,
        // so the screen never runs a frame without them.
        shop.so_shop = ShopBench.Shipped();
        shop.wallet = new TestWallet { Balance = 2000 };
        shop.looks = looks;
        view = ShopScreenView.Build(shop);
        rt.Step();
        SC_ShopScreen.Open();
        rt.Step();
    }

    private Vector2 CentreOf(string name)
    {
        // Reads the rectangle at the moment of the call, so a tile on another page must have slid
        // into place before its centre is a useful tap position.
        var rect = GameObject.Find(name)!.GetComponent<RectTransform>()!.rect;
        return new Vector2(rect.x + rect.width / 2f, rect.y + rect.height / 2f);
    }

    private void Tap(Vector2 p, int holdFrames = 1)
    {
        rt.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, p));
        // Press and release fall in different frames, with holdFrames steps between them.
        for (int i = 0; i < holdFrames; i++) rt.Step();
        rt.Input.Enqueue(new InputEvent(InputEventKind.PointerUp, p));
        rt.Step();
    }

    [Fact]
    public void A_tap_on_a_tile_previews_it_and_a_tab_slides_the_strip_to_its_page()
    {
        Tap(CentreOf("Hero_3"));
        Assert.Equal("Hero_3", looks.special);
        Assert.True(shop.rules.FindTile("Hero_3")!.selected);

        Tap(CentreOf("Tab4"));
        Assert.Equal(SO_Shop.RopePage, shop.rules.i_cur_page_id);
        // The strip slides over many frames. It has to rest at exactly four page widths to the
        // left before rope_fire can be tapped.
        for (int i = 0; i < 120; i++) rt.Step();
        Assert.Equal(-4 * Canvas.referenceWidth, view.slider.anchoredX);
        Tap(CentreOf("rope_fire"));
        Assert.Equal("rope_fire", looks.rope);

        SC_ShopScreen.Close();
        // The rope was only previewed, so closing returns to the equipped one.
        Assert.Equal("noir_defaut", looks.rope);
        Assert.False(shop.IsOpen);
    }

    [Fact]
    public void A_swipe_reaches_the_hidden_clothes_page_and_selects_it_without_tapping_a_tile()
    {
        // Taken after opening, so an added look call could only come from the swipe being mistaken
        // for a tap.
        int calls = looks.calls.Count;
        rt.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, CentreOf("Hero_4")));
        rt.Step();
        Vector2 from = CentreOf("Hero_4");
        // Sends 58 moves of 10 units, one per frame, ending 580 units left of the press.
        for (int dx = 10; dx <= 580; dx += 10)
        {
            rt.Input.Enqueue(new InputEvent(InputEventKind.PointerMove, from - new Vector2(dx, 0f)));
            rt.Step();
        }
        rt.Input.Enqueue(new InputEvent(InputEventKind.PointerUp, from - new Vector2(580f, 0f)));
        for (int i = 0; i < 240; i++) rt.Step();
        Assert.Equal(SO_Shop.NormalClothesPage, shop.rules.i_cur_page_id);
        Assert.True(shop.rules.unlockButton.IsShown);
        Assert.Equal(calls, looks.calls.Count);
    }

    [Fact]
    public void Closing_during_a_random_pick_grants_the_winner_at_once_and_restores_the_equipped_looks()
    {
        shop.OnTabButtonClick(SO_Shop.DancesPage);
        int before = shop.wallet.Balance;
        shop.BuyRandomSkin();
        Assert.True(shop.rules.b_random_animation_is_playing);
        rt.Step();
        // No frame is stepped after this, so the checks below hold only if Close itself ends the
        // pick, charges the price and grants the dance.
        SC_ShopScreen.Close();
        Assert.False(shop.rules.b_random_animation_is_playing);
        Assert.Equal(before - shop.rules.store_pages[SO_Shop.DancesPage].i_random_buy_price, shop.wallet.Balance);
        string won = shop.rules.Saved.s_dances;
        // Rules out that the checks below pass with Silly_Dancing_2 simply left in the save.
        Assert.NotEqual("Silly_Dancing_2", won);
        Assert.True(shop.rules.FindTile(won)!.IsOwned);
        Assert.Equal(won, looks.dance);
    }

    public void Dispose() => GC.SuppressFinalize(this);
}
