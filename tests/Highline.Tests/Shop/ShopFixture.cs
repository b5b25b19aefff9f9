/*
 * Gives the shop tests a ShopRules object with its surroundings replaced by recorders. ShopBench
 * passes the rules a record, a wallet, looks, offers and callbacks for saving and videos, then
 * builds the store, so a test can act at once and read the results from the bench's fields.
 * Catalogues come either from the shipped file or from a small generated one, both through the
 * real parser.
 */
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Services.Ads;
using Highline.Game.Shop;
using SaveShop = Highline.Game.Persistence.Shop;

namespace Highline.Tests.Shop;

/// <summary>A wallet that only counts.</summary>
internal sealed class TestWallet : ICoinWallet
{
    public int Balance { get; set; }
    public int Collected;
    /// <summary>
    /// Refuses a negative amount or one above the balance and changes nothing then. Spending the
    /// exact balance is allowed: 300 from 300 leaves 0.
    /// </summary>
    public bool SpendCoins(int quantity)
    {
        if (quantity < 0 || quantity > Balance) return false;
        Balance -= quantity;
        return true;
    }
    public void CollectCoins(int quantity) { Collected += quantity; Balance += quantity; }
}

/// <summary>Records what was put on the character, in order.</summary>
internal sealed class RecordingLooks : IShopLooks
{
    public readonly List<string> calls = new();
    public string? clothes, head, special, dance, rope;
    /// <summary>
    /// Putting on clothes or a head accessory clears special, because either one ends a hero look.
    /// SetSpecialClothes leaves the clothes and head values as they were, so a test reads special
    /// to know whether a hero is on.
    /// </summary>
    public void SetNormalClothes(string key) { calls.Add("clothes " + key); clothes = key; special = null; }
    public void SetHeadAccessory(string key) { calls.Add("head " + key); head = key; special = null; }
    public void SetSpecialClothes(string key) { calls.Add("special " + key); special = key; }
    public void SetDance(string key) { calls.Add("dance " + key); dance = key; }
    public void SetRopeSkin(string key) { calls.Add("rope " + key); rope = key; }
}

/// <summary>
/// Starts the double coin bonus at once and calls back before returning, so no video or waiting is
/// involved.
/// </summary>
internal sealed class TestOffers : IShopOffers
{
    public bool IsDoubleCoinRunning { get; set; }
    public int wheelShown;
    public void RequestDoubleCoin(Action onStarted) { IsDoubleCoinRunning = true; onStarted(); }
    public void ShowWheelOfFortune() => wheelShown++;
    public void PlayCoinFlight() { }
}

/// <summary>The shipped catalogue over a fresh record of looks, with a wallet, looks and videos that record.</summary>
internal sealed class ShopBench
{
    public readonly SaveShop record = new();
    public readonly TestWallet wallet = new();
    public readonly RecordingLooks looks = new();
    public readonly TestOffers offers = new();
    public readonly List<TYPEREWARDVIDEO> videos = new();
    public int saves;
    public int buys;
    public readonly ShopRules rules;

    public ShopBench(SO_Shop? catalogue = null, int coins = 0, SaveShop? saved = null)
    {
        // Has to come before BuildStore, which reads the record and adds the default keys to it. A
        // record passed in by a test is therefore changed, not copied.
        if (saved is not null) record = saved;
        wallet.Balance = coins;
        rules = new ShopRules(catalogue ?? Shipped(), () => record, () => saves++, wallet, looks, offers, videos.Add);
        // Counts coin purchases through the event, separately from saves, which also happen when
        // something is only equipped.
        rules.OnBuySkin += () => buys++;
        rules.BuildStore();
    }

    public static SO_Shop Shipped()
    {
        var problems = new List<string>();
        string text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", ShopCatalogueFile.FileName));
        SO_Shop so = ShopCatalogueFile.Parse(text, ShopCatalogueFile.FileName, problems, ShopLookCheck.HasLook);
        // Throws with all the problems joined, so a bad row in the shipped file fails each test
        // that uses it and names the cause.
        if (problems.Count > 0) throw new InvalidOperationException(string.Join("\n", problems));
        return so;
    }

    /// <summary>A small catalogue: the defaults, plus the given items on the clothes page.</summary>
    public static SO_Shop WithClothes(int randomPrice, params (string key, int price)[] clothes)
    {
        var rows = new List<string> { "kind,page,key,price,way,type" };
        // Each page needs a tab row with its random price. The clothes page gets randomPrice and
        // the others get 100.
        for (int p = 0; p < SO_Shop.PageCount; p++) rows.Add($"tab,{SO_Shop.PageNames[p]},,{(p == SO_Shop.NormalClothesPage ? randomPrice : 100)},,");
        rows.Add("item,normal_clothes,Cloth_0,0,normal,");
        foreach (var (key, price) in clothes) rows.Add($"item,normal_clothes,{key},{price},normal,");
        var problems = new List<string>();
        SO_Shop so = ShopCatalogueFile.Parse(string.Join("\n", rows), "test.csv", problems);
        return so;
    }

    /// <summary>
    /// Throws with the key in the message, which is easier to trace than a null reference later in
    /// the test.
    /// </summary>
    public ShopTile Tile(string key) => rules.FindTile(key) ?? throw new InvalidOperationException("no tile " + key);

    public void Page(int page)
    {
        // The page is set first, because the unlock button is prepared for the current page.
        rules.i_cur_page_id = page;
        rules.PrepareUnlockButton();
    }

    /// <summary>Runs a random pick to its end, returning the waits it asked for.</summary>
    public static List<float> RunToEnd(RandomPick pick)
    {
        var waits = new List<float>();
        // Drives the pick by hand instead of through the engine, so no time passes and the waits
        // are only collected.
        while (pick.MoveNext())
            if (pick.Current is WaitForSeconds w) waits.Add(w.seconds);
        return waits;
    }
}
