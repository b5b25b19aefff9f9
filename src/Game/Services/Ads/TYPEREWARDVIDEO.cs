namespace Highline.Game.Services.Ads;

/// <summary>What a rewarded video pays; the adapter keeps the pending one and calls its routine on reward.</summary>
public enum TYPEREWARDVIDEO
{
    NONE = 0,
    REVIVE = 1,
    SPIN = 2,
    SPIN_SHOP = 3,
    SKIN = 4,
    MULTI_COIN = 5,
    DOUBLE_COIN = 6,
    BOOST = 7,
    BOOST_SHOP = 8,
    EARN_MONEY = 9,
    BONUS = 10,
    KEY = 11,
    BONUS_COIN = 12,
    SKIP_LV = 13,
    UPGRADLE_HEART = 14,
    UPGRADLE_POWER = 15,
    HERO_PROGRESS = 16,
}
