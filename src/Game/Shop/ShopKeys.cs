namespace Highline.Game.Shop;

/// <summary>The keys the shop's rules name: the defaults every player owns and the consumable offers.</summary>
public static class ShopKeys
{
    public const string DefaultClothes = "Cloth_0";
    public const string DefaultHead = "Head_0";
    public const string DefaultDance = "Silly_Dancing_2";
    public const string DefaultRope = "noir_defaut";
    public const string DefaultHero = "Hero_0";

    public const string DoubleCoin = "doublecoin_rewarded";
    public const string Boost = "boost_rewarded";
    public const string Wheel = "roue_rewarded";
    public const string GetCoins = "getcoins_rewarded";

    /// <summary>Coins the "get coins" video pays.</summary>
    public const int GetCoinsAmount = 250;

    public static bool IsConsumableKey(string key) => key is DoubleCoin or Boost or Wheel or GetCoins;
}
