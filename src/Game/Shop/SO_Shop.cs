namespace Highline.Game.Shop;

/// <summary>
/// The shop catalogue: five pages in a fixed order, each with its tab entry. The VIP page mixes
/// full-body looks and consumable offers, each item keeping its own type.
/// </summary>
public sealed class SO_Shop
{
    public const int PageCount = 5;
    public const int VipPage = 0, NormalClothesPage = 1, DancesPage = 2, HeadAccessoriesPage = 3, RopePage = 4;

    /// <summary>Page names as the catalogue file writes them, in page order.</summary>
    public static readonly string[] PageNames = { "vip", "normal_clothes", "dances", "head_accessories", "rope_accessories" };

    /// <summary>Names of the pages' content objects, in page order.</summary>
    public static readonly string[] ContentNames =
    {
        "content_vip", "content_normal_clothes", "content_dances", "content_head_accessories", "content_rope_accessories",
    };

    /// <summary>The type every item of a page takes; the VIP page's items keep their own.</summary>
    public static readonly e_buyableType[] PageTypes =
    {
        e_buyableType.none, e_buyableType.normal_clothes, e_buyableType.dances, e_buyableType.head_accessories, e_buyableType.rope_accessories,
    };

    /// <summary>Pages whose tab the player never sees; swiping still reaches them.</summary>
    public static bool IsTabHidden(int page) => page == NormalClothesPage || page == HeadAccessoriesPage;

    public CL_TabButton[] tab_buttons = Array.Empty<CL_TabButton>();
    public CL_BuyableItem[] vip_objects = Array.Empty<CL_BuyableItem>();
    public CL_BuyableItem[] normal_clothes = Array.Empty<CL_BuyableItem>();
    public CL_BuyableItem[] dances = Array.Empty<CL_BuyableItem>();
    public CL_BuyableItem[] head_accessories = Array.Empty<CL_BuyableItem>();
    public CL_BuyableItem[] rope_accessories = Array.Empty<CL_BuyableItem>();

    /// <summary>The items of a page, by page index.</summary>
    public CL_BuyableItem[] ItemsOf(int page) => page switch
    {
        VipPage => vip_objects,
        NormalClothesPage => normal_clothes,
        DancesPage => dances,
        HeadAccessoriesPage => head_accessories,
        RopePage => rope_accessories,
        _ => Array.Empty<CL_BuyableItem>(),
    };

    public void SetItems(int page, CL_BuyableItem[] items)
    {
        switch (page)
        {
            case VipPage: vip_objects = items; break;
            case NormalClothesPage: normal_clothes = items; break;
            case DancesPage: dances = items; break;
            case HeadAccessoriesPage: head_accessories = items; break;
            case RopePage: rope_accessories = items; break;
        }
    }
}
