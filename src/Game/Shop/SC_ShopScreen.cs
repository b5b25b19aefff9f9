using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Opponents;
using Highline.Game.Persistence;
using Highline.Game.Player;
using Highline.Game.Services.Ads;
using Highline.Game.Services.Localisation;
using Highline.Game.UI;

namespace Highline.Game.Shop;

/// <summary>
/// The shop: builds its pages from the catalogue on its first frame, which also puts the
/// equipped looks on the player, and opens and closes over the start screen. The rules live in
/// <see cref="ShopRules"/>; this behaviour wires them to the save, the coins, the videos and the
/// random pick's timing.
/// </summary>
public sealed partial class SC_ShopScreen : Behaviour
{
    public static SC_ShopScreen? Instance;

    /// <summary>How far the racers beside the player are lifted out of the shop camera's view.</summary>
    public const float RacerLift = 100f;

    public SO_Shop so_shop = new();
    public ICoinWallet wallet = null!;
    public IShopLooks looks = null!;
    public IShopOffers offers = new UnwiredShopOffers();
    public ShopRules rules = null!;
    /// <summary>The pictures of the things worn, for screens outside the shop that show one.</summary>
    public Screen.ItemIcons? icons;

    /// <summary>Runs when the shop shows or hides, for the screen and camera that draw it.</summary>
    public event Action<bool>? OnShown;

    private RandomPick? pick;

    protected override void Awake()
    {
        Instance = this;
        GrantDefaultHeroOnce();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        if (AdAdapter.instance is { } ads && rules is not null)
        {
            ads.ClearRewardRoutine(TYPEREWARDVIDEO.SKIN, rules.SuccessSkinRewarded);
            ads.ClearRewardRoutine(TYPEREWARDVIDEO.BOOST_SHOP, rules.SuccessBoostReward);
            ads.ClearRewardRoutine(TYPEREWARDVIDEO.SPIN_SHOP, rules.SuccessWheelOfFortune);
            ads.ClearRewardRoutine(TYPEREWARDVIDEO.EARN_MONEY, rules.SuccessEarnMoney);
        }
    }

    /// <summary>
    /// Every player owns the default hero. The container is saved before the flag is set, so a
    /// stop between the two only grants it again (harmlessly) at the next start.
    /// </summary>
    private static void GrantDefaultHeroOnce()
    {
        if (PrefKeys.GetFirstShop() != 0) return;
        List<string> heroes = SC_SaveManager.saveContainer.shop.li_special_clothes;
        if (!heroes.Contains(ShopKeys.DefaultHero)) heroes.Add(ShopKeys.DefaultHero);
        if (!SC_SaveManager.SaveAndWait()) return;
        Prefs.SetInt(PrefKeys.FirstShop, 1);
        Prefs.Flush();
    }

    protected override void Start()
    {
        rules = new ShopRules(so_shop, () => SC_SaveManager.saveContainer.shop, () => SC_SaveManager.Save(), wallet, looks, offers, RequestAd)
        {
            Text = SC_LanguageManager.GetText,
        };
        if (AdAdapter.instance is { } ads)
        {
            ads.SetRewardRoutine(TYPEREWARDVIDEO.SKIN, rules.SuccessSkinRewarded);
            ads.SetRewardRoutine(TYPEREWARDVIDEO.BOOST_SHOP, rules.SuccessBoostReward);
            ads.SetRewardRoutine(TYPEREWARDVIDEO.SPIN_SHOP, rules.SuccessWheelOfFortune);
            ads.SetRewardRoutine(TYPEREWARDVIDEO.EARN_MONEY, rules.SuccessEarnMoney);
        }
        rules.BuildStore();
        OnShown?.Invoke(false);
    }

    private static void RequestAd(TYPEREWARDVIDEO type)
    {
        AdAdapter? ads = AdAdapter.instance;
        if (ads is null)
        {
            Log.Warning($"Shop: no ad adapter to show a {type} video.");
            return;
        }
        ads.currentTYPEREWARDVIDEO = type;
        ads.ShowRewardedAd();
    }

    /// <summary>Opens the shop (the start screen's shop button).</summary>
    public static void Open() => Instance?.Show_ShopScreen(true);

    public static void Close() => Instance?.Show_ShopScreen(false);

    public bool IsOpen => rules is not null && rules.shop_is_open;

    public void Show_ShopScreen(bool _b)
    {
        if (rules is null) return;
        rules.shop_is_open = _b;
        MoveRacersOutOfView(_b);
        // The coins of a running pick are spent: closing finishes it at once, winner granted.
        if (!_b && pick is { IsDone: false }) pick.Finish();
        RopeManager.Instance?.ShowRopeInShop(_b);
        if (UIManager.Instance is { } ui && !ui.IsDestroyed) ui.ShowStartScreen(!_b);
        if (_b) rules.PrepareUnlockButton();
        else rules.LoadOnlySavedSkins();
        OnShown?.Invoke(_b);
    }

    public void BuyRandomSkin()
    {
        RandomPick? next = rules.BuyRandomSkin(Rng.Range);
        if (next is null) return;
        pick = next;
        StartSequence(next);
    }

    private bool racersLifted;

    /// <summary>
    /// Lifts the racers beside the player out of the shop camera's view, and puts them back by
    /// the same amount: the course's height is the level's, not one fixed number.
    /// </summary>
    private void MoveRacersOutOfView(bool open)
    {
        if (open == racersLifted) return;
        racersLifted = open;
        float dy = open ? RacerLift : -RacerLift;
        List<AI> racers = AI.members;
        for (int i = 0; i < racers.Count; i++)
        {
            AI ai = racers[i];
            if (!ai.isRunningWithPlayer || ai.IsDestroyed) continue;
            var p = ai.transform.position;
            ai.transform.position = p with { Y = p.Y + dy };
        }
    }
}
