/*
 * Dresses a character by building the pieces it may wear in advance and keeping them hidden. Both
 * entry points resolve the bones of the current body, add the skin component, then have
 * ClothesLooks and HeadLooks fill one kit per key. DressPlayer also adds hero bodies and records
 * main colours in a static table that MainColourOf reads. DressRacer records no colours, leaves
 * costumes out, and draws on accent materials shared between racers.
 */
using Highline.Engine;
using Highline.Game.Player.Body;

namespace Highline.Game.Player.Looks;

/// <summary>
/// Hangs the wardrobe on a character: every outfit, head accessory and hero body the shop
/// sells for the player; random pieces for a computer racer. Everything starts hidden but the
/// base body.
/// </summary>
public static class CharacterLooks
{
    public static IReadOnlyList<string> ClothesKeys => ClothesLooks.Keys;
    public static IReadOnlyList<string> HeadKeys => HeadLooks.Keys;
    public static IReadOnlyList<string> HeroKeys => HeroLooks.Keys;

    private static readonly Dictionary<string, Color> mainColours = new(StringComparer.Ordinal);

    /// <summary>The main colour of a look by its key, once a player has been dressed; none for a key never built.</summary>
    public static Color? MainColourOf(string key) => mainColours.TryGetValue(key, out Color c) ? c : null;

    /// <summary>
    /// The first colour stored for a key stays: dressing a player again parses nothing new, and a
    /// key used by both clothes and heads would keep the clothes colour, as clothes are built
    /// first. A null colour stores nothing.
    /// </summary>
    private static void Remember(string key, string? hex)
    {
        if (hex is not null && !mainColours.ContainsKey(key)) mainColours[key] = Color.FromHex(hex);
    }

    /// <summary>
    /// The current body must have every bone BodyRig asks for. The rig is taken before the
    /// component is added, so a missing bone throws while the character is still unchanged.
    /// </summary>
    public static SC_CharacterSkins DressPlayer(Character c)
    {
        CharSkel baseBody = c.sc_CharSkel_current;
        var rig = new BodyRig(baseBody);
        var skins = c.gameObject.AddComponent<SC_CharacterSkins>();
        skins.character = c;

        // Slot i belongs to key i, so this array keeps the order of ClothesKeys.
        var clothes = new Cl_NormalCloth[ClothesLooks.Keys.Length];
        for (int i = 0; i < clothes.Length; i++)
        {
            var kit = new LookKit();
            ClothesLooks.Build(ClothesLooks.Keys[i], rig, kit);
            kit.SetActive(false);
            Remember(ClothesLooks.Keys[i], kit.mainHex ?? "#FFFFFF");
            clothes[i] = new Cl_NormalCloth { s_clothName = ClothesLooks.Keys[i] };
            clothes[i].t_clothes.AddRange(kit.pieces);
        }
        skins.normal_clothes = clothes;

        var heads = new Cl_HeadAccesory[HeadLooks.Keys.Length];
        for (int i = 0; i < heads.Length; i++)
        {
            var kit = new LookKit();
            HeadLooks.Build(HeadLooks.Keys[i], rig.head, kit);
            kit.SetActive(false);
            Remember(HeadLooks.Keys[i], kit.mainHex ?? "#FFFFFF");
            heads[i] = new Cl_HeadAccesory { s_accessory_name = HeadLooks.Keys[i] };
            heads[i].pieces.AddRange(kit.pieces);
        }
        skins.head_accesories = heads;

        // The base body takes slot 0, under the name of its own object, ahead of the heroes.
        var bodies = new List<CL_SpecialCloth> { new() { s_special_cloth_name = baseBody.gameObject.name, character = baseBody } };
        for (int i = 0; i < HeroLooks.Keys.Length; i++)
        {
            CharSkel? hero = HeroLooks.Build(c.transform, HeroLooks.Keys[i]);
            // A key that yields no body is left out, so slots need not line up with HeroKeys: were
            // the first hero null, the second would sit in slot 1 instead of 2.
            if (hero is null) continue;
            bodies.Add(new CL_SpecialCloth { s_special_cloth_name = HeroLooks.Keys[i], character = hero });
            Remember(HeroLooks.Keys[i], HeroLooks.SuitOf(HeroLooks.Keys[i]));
        }
        skins.special_clothes = bodies.ToArray();
        return skins;
    }

    /// <summary>The colours a racer's drawn pieces come in.</summary>
    private static readonly string[] RacerAccents =
    {
        "#FFFFFF", "#FFD84A", "#2B2B3A", "#E8283C", "#35F2FF", "#FF9F1C", "#9BE23B", "#FF4FA3",
    };

    /// <summary>
    /// Made for the first racer and reused for later ones, so a change to one of these materials
    /// shows on every racer wearing it.
    /// </summary>
    private static Material[]? accentMaterials;

    public static (SC_CharacterSkins skins, SC_AI_Skin pieces) DressRacer(Character c, string name)
    {
        CharSkel body = c.sc_CharSkel_current;
        var rig = new BodyRig(body);
        var skins = c.gameObject.AddComponent<SC_CharacterSkins>();
        skins.character = c;
        skins.list_skin.Add(body);
        skins.special_clothes = new[] { new CL_SpecialCloth { s_special_cloth_name = body.gameObject.name, character = body } };

        var pieces = c.gameObject.AddComponent<SC_AI_Skin>();
        pieces.Li_materials = accentMaterials ??= Accents();
        // These two materials are new for each racer, and each is handed to all of that racer's
        // hat kits or top kits.
        pieces.headMain = new Material(name + "_hat", Color.white);
        pieces.upperMain = new Material(name + "_top", Color.white);
        for (int i = 0; i < HeadLooks.Keys.Length; i++)
        {
            // A skipped key adds no entry, so a position in the head list can differ from the
            // index in HeadKeys.
            if (HeadLooks.Keys[i].StartsWith("Costume", StringComparison.Ordinal)) continue;
            var kit = new LookKit(pieces.headMain);
            HeadLooks.Build(HeadLooks.Keys[i], rig.head, kit);
            kit.SetActive(false);
            pieces.head.Add(kit);
        }
        // The first top is the bare suit: nothing over it.
        pieces.upperBody.Add(new LookKit());
        // Starts at 1 because the empty kit above takes the place of key 0. With the present keys
        // the list gets eight entries: the empty one, then Cloth_1 to Cloth_7 in slots 1 to 7.
        for (int i = 1; i < ClothesLooks.Keys.Length; i++)
        {
            if (ClothesLooks.Keys[i].StartsWith("Costume", StringComparison.Ordinal)) continue;
            var kit = new LookKit(pieces.upperMain);
            ClothesLooks.Build(ClothesLooks.Keys[i], rig, kit);
            kit.SetActive(false);
            pieces.upperBody.Add(kit);
        }
        return (skins, pieces);
    }

    private static Material[] Accents()
    {
        var list = new Material[RacerAccents.Length];
        for (int i = 0; i < list.Length; i++) list[i] = new Material("racer_accent_" + i, Color.FromHex(RacerAccents[i]));
        return list;
    }
}
