using Highline.Engine;

namespace Highline.Game.Shop.Screen;

/// <summary>
/// The pictures on the tiles of the things worn: the player's character wearing the look, mid-dance, or a
/// piece of the rope look, each
/// taken once and kept for the rest of the run. A tile asks for its picture when it is built; the
/// shop's stage takes the ones still missing when it opens. Until a picture is taken (and always
/// without a window) its texture stays clear.
/// </summary>
public sealed class ItemIcons
{
    public const int Size = 192;

    private readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);
    private readonly List<CL_BuyableItem> waiting = new();

    /// <summary>Clothes, heroes and head accessories are shown on the body, dances as the body mid-dance, ropes as a piece of rope; offers keep their drawn icons.</summary>
    public static bool IsPictured(CL_BuyableItem item) => !item.IsConsumable && item.buyable_type is e_buyableType.normal_clothes
        or e_buyableType.normal_head_clothes or e_buyableType.special_clothes or e_buyableType.head_accessories
        or e_buyableType.rope_accessories or e_buyableType.dances;

    /// <summary>The texture that will hold this item's picture; null for an item that has none.</summary>
    public Texture2D? For(CL_BuyableItem item)
    {
        if (!IsPictured(item)) return null;
        if (textures.TryGetValue(item.s_unique_name, out Texture2D? t)) return t;
        t = new Texture2D("icon_" + item.s_unique_name, Size, Size) { wrap = TextureWrap.Clamp };
        textures[item.s_unique_name] = t;
        waiting.Add(item);
        return t;
    }

    public int waitingCount => waiting.Count;

    /// <summary>Set by whoever takes the pictures: asked to take the waiting ones now, before the shop has opened.</summary>
    public Action? takeNow;

    /// <summary>This item's picture, taken before the next frame when it has not been yet; null for an item that has none.</summary>
    public Texture2D? Picture(CL_BuyableItem item)
    {
        Texture2D? t = For(item);
        if (t is not null && waiting.Count > 0) takeNow?.Invoke();
        return t;
    }

    /// <summary>Hands every picture not yet asked for to <paramref name="take"/>, once each.</summary>
    public void TakeWaiting(Action<CL_BuyableItem, Texture2D> take)
    {
        for (int i = 0; i < waiting.Count; i++) take(waiting[i], textures[waiting[i].s_unique_name]);
        waiting.Clear();
    }
}
