/*
 * Looks a key up in the lists of clothes, heads, heroes, dances or ropes that its type calls for,
 * with the signature ShopCatalogueFile.Parse takes as hasLook.
 */
using Highline.Game.Player;
using Highline.Game.Player.Body;
using Highline.Game.Player.Looks;

namespace Highline.Game.Shop;

/// <summary>Whether the game can show an item: the catalogue may only sell what the body, dances and ropes have.</summary>
public static class ShopLookCheck
{
    /// <summary>
    /// Filled by RopeKeys on first use and kept, so later checks do not build the rope catalogue
    /// again.
    /// </summary>
    private static HashSet<string>? ropes;

    /// <summary>
    /// A body-and-head costume needs its key in both lists because the same key is set on body and
    /// head. Consumables have nothing to show, so they pass.
    /// </summary>
    public static bool HasLook(e_buyableType type, string key) => type switch
    {
        e_buyableType.normal_clothes => Contains(CharacterLooks.ClothesKeys, key),
        e_buyableType.normal_head_clothes => Contains(CharacterLooks.ClothesKeys, key) && Contains(CharacterLooks.HeadKeys, key),
        e_buyableType.head_accessories => Contains(CharacterLooks.HeadKeys, key),
        e_buyableType.special_clothes => Contains(CharacterLooks.HeroKeys, key),
        e_buyableType.dances => DanceClips.Find(key) is not null,
        e_buyableType.rope_accessories => RopeKeys().Contains(key),
        _ => true,
    };

    private static HashSet<string> RopeKeys()
    {
        if (ropes is not null) return ropes;
        var set = new HashSet<string>(StringComparer.Ordinal);
        foreach (RopeSkin s in RopeCatalogue.Build().RopeSkinList) set.Add(s.name);
        return ropes = set;
    }

    private static bool Contains(IReadOnlyList<string> keys, string key)
    {
        for (int i = 0; i < keys.Count; i++)
            if (keys[i] == key) return true;
        return false;
    }
}
