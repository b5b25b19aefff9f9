/*
 * Keeps the shop state as public fields that the XML serializer stores under their own names, so
 * renaming one changes the save format.
 */
namespace Highline.Game.Persistence;

/// <summary>Owned and equipped looks, by their exact, case-sensitive keys.</summary>
public class Shop
{
    public string s_normal_clothes = "Cloth_0";
    public string s_head_accessory = "Head_0";
    public string? s_special_clothes;
    public string s_rope_accessories = "noir_defaut";
    public string s_dances = "Silly_Dancing_2";
    public string? s_normal_head_clothes;
    /// <summary>"normal", "special" or "normal_head".</summary>
    public string s_clothes_type = "normal";
    /// <summary>
    /// The lists start empty because loading appends to them; an entry preset here would be doubled
    /// after a save and load.
    /// </summary>
    public List<string> li_normal_clothes = new();
    public List<string> li_head_accessory = new();
    public List<string> li_special_clothes = new();
    public List<string> li_rope_accessories = new();
    public List<string> li_dances = new();
    public bool b_boostNextGame;
}
