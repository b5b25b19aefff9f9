namespace Highline.Game.Shop;

/// <summary>What an item is; the numbers are the ones the catalogue and older saves use.</summary>
public enum e_buyableType
{
    none = 0,
    normal_clothes = 1,
    head_accessories = 2,
    dances = 3,
    rope_accessories = 4,
    special_clothes = 5,
    consumable = 6,
    /// <summary>A costume that dresses body and head at once.</summary>
    normal_head_clothes = 7,
}

/// <summary>
/// For a look: owned or not. For a consumable offer the meaning turns round: <see cref="Bought"/>
/// is "on offer", <see cref="Buyable"/> is "its effect is running or pending".
/// </summary>
public enum e_buyableStatus
{
    Buyable = 0,
    Bought = 1,
}

/// <summary>How an item is got; any other value in the catalogue means it comes free.</summary>
public enum e_wayToBuy
{
    normal = 0,
    rewarded = 1,
    free = 2,
}
