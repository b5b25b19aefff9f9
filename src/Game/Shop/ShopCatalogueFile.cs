/*
 * Turns the table text into an SO_Shop with one tab and one item array per page. Load fetches the
 * text and hands it to Parse, which checks each row, gathers tabs and items by page number, then
 * fills gaps with blank tabs and EnsureDefault. The row loop and EnsureDefault share one set of
 * claimed keys, so defaults are settled only after the last row. A refused row adds a line to the
 * caller's problems list and the reading goes on.
 */
using System.Globalization;

namespace Highline.Game.Shop;

/// <summary>
/// Reads the shop catalogue, a comma-separated table with one header row, then rows of two kinds:
/// <c>tab,page,,random price,,</c> (one per page, in page order) and
/// <c>item,page,key,price,way,type</c>. The type is needed on the VIP page only; elsewhere it is
/// empty, the page's own type, or a body-and-head costume on the clothes page. A row that breaks
/// a rule is reported with its file and line and left out; the defaults every player owns are
/// put back if the file lost them, so a damaged table never costs the player a look.
/// </summary>
public static class ShopCatalogueFile
{
    public const string FileName = "shop.csv";
    /// <summary>
    /// Both row kinds split into this many fields, so a tab row needs its trailing commas:
    /// "tab,page,,100,," gives six.
    /// </summary>
    public const int Columns = 6;
    /// <summary>
    /// Counts the rows after the header; blank rows and # rows use up the allowance too.
    /// </summary>
    public const int MaxRows = 1000;
    public const int MaxItemsPerPage = 64;
    public const int MaxKeyLength = 64;
    public const int MaxPrice = 1_000_000;

    /// <param name="hasLook">Whether the game can show an item of that type and key; items it cannot are left out.</param>
    public static SO_Shop Parse(string text, string file, List<string> problems, Func<e_buyableType, string, bool>? hasLook = null)
    {
        var so = new SO_Shop();
        var tabs = new CL_TabButton?[SO_Shop.PageCount];
        var items = new List<CL_BuyableItem>[SO_Shop.PageCount];
        for (int p = 0; p < items.Length; p++) items[p] = new List<CL_BuyableItem>();
        var keys = new HashSet<string>(StringComparer.Ordinal);

        // Dropping carriage returns lets both line-end styles split alike. Empty text gives one
        // empty row, which the loop skips as the header, so only the defaults come out.
        string[] rows = text.Replace("\r", "").Split('\n');
        if (rows.Length > MaxRows + 1) problems.Add($"{file}: {rows.Length} rows, more than the {MaxRows} a catalogue may hold; the rest is left out");
        int lastTab = -1;
        for (int i = 1; i < rows.Length && i <= MaxRows; i++)
        {
            int line = i + 1;
            string row = rows[i].Trim();
            if (row.Length == 0 || row.StartsWith('#')) continue;
            string[] c = row.Split(',');
            if (c.Length != Columns) { problems.Add($"{file}:{line}: {c.Length} columns where {Columns} are needed"); continue; }
            for (int k = 0; k < c.Length; k++) c[k] = c[k].Trim();

            int page = Array.IndexOf(SO_Shop.PageNames, c[1]);
            if (page < 0) { problems.Add($"{file}:{line}: page \"{c[1]}\" is none of {string.Join(", ", SO_Shop.PageNames)}"); continue; }
            if (!TryPrice(c[3], out int price)) { problems.Add($"{file}:{line}: price \"{c[3]}\" is no whole number in 0..{MaxPrice}"); continue; }

            if (c[0] == "tab")
            {
                if (tabs[page] is not null) { problems.Add($"{file}:{line}: a second tab row for page \"{c[1]}\""); continue; }
                // A tab out of order is reported yet still used, since its page comes from its
                // name. With tabs for pages 0, 2, 1, 3, page 2 is reported (1 was due) and so is
                // page 1 (3 was due), while page 3 passes because lastTab stayed at 2.
                if (page != lastTab + 1) problems.Add($"{file}:{line}: tab \"{c[1]}\" out of page order ({string.Join(", ", SO_Shop.PageNames)})");
                lastTab = Math.Max(lastTab, page);
                tabs[page] = new CL_TabButton { s_icon = c[1], i_random_buy_price = price };
                continue;
            }
            if (c[0] != "item") { problems.Add($"{file}:{line}: row kind \"{c[0]}\" is neither tab nor item"); continue; }

            string key = c[2];
            if (!IsKey(key)) { problems.Add($"{file}:{line}: key \"{key}\" must be 1..{MaxKeyLength} letters, digits, '_' or '-'"); continue; }
            // Claims the key for the whole catalogue. The way, type, consumable and look checks
            // below give it back when they refuse the row, so a later correct row can use it and a
            // refused default still counts as missing.
            if (!keys.Add(key)) { problems.Add($"{file}:{line}: key \"{key}\" is listed twice"); continue; }
            if (!TryWay(c[4], out e_wayToBuy way)) { problems.Add($"{file}:{line}: way \"{c[4]}\" is none of normal, rewarded, free"); keys.Remove(key); continue; }
            if (!TryType(page, c[5], out e_buyableType type, out string? typeProblem)) { problems.Add($"{file}:{line}: {typeProblem}"); keys.Remove(key); continue; }
            // Reads as (type is consumable) != (key is a consumable key), which catches both
            // mismatches: boost_rewarded typed special_clothes gives false != true and is refused.
            if (type == e_buyableType.consumable != ShopKeys.IsConsumableKey(key))
            {
                problems.Add($"{file}:{line}: \"{key}\" " + (type == e_buyableType.consumable ? "is no consumable the shop knows" : "is a consumable and must be typed so"));
                keys.Remove(key);
                continue;
            }
            if (hasLook is not null && !hasLook(type, key))
            {
                problems.Add($"{file}:{line}: \"{key}\" has no look in the game to show ({type})");
                keys.Remove(key);
                continue;
            }
            if (items[page].Count >= MaxItemsPerPage) { problems.Add($"{file}:{line}: page \"{c[1]}\" already holds {MaxItemsPerPage} items"); continue; }
            items[page].Add(new CL_BuyableItem { s_unique_name = key, i_item_value = price, way_to_buy = way, buyable_type = type });
        }

        for (int p = 0; p < SO_Shop.PageCount; p++)
        {
            if (tabs[p] is null) problems.Add($"{file}: no tab row for page \"{SO_Shop.PageNames[p]}\"; its random unlock costs 0");
            // Has to wait for the last row, because a default may stand anywhere in the table.
            EnsureDefault(items[p], p, keys, file, problems);
        }
        so.tab_buttons = new CL_TabButton[SO_Shop.PageCount];
        for (int p = 0; p < SO_Shop.PageCount; p++)
        {
            so.tab_buttons[p] = tabs[p] ?? new CL_TabButton { s_icon = SO_Shop.PageNames[p] };
            so.SetItems(p, items[p].ToArray());
        }
        return so;
    }

    /// <summary>The catalogue the game ships with, from the content folder; problems are logged.</summary>
    public static SO_Shop Load(Func<string, string?> readText, List<string> problems, Func<e_buyableType, string, bool>? hasLook = null)
    {
        string? text = readText(FileName);
        // Parse still runs on empty text, so the list also gains a line for each missing tab and
        // each missing default.
        if (text is null) problems.Add($"{FileName}: not found; the shop offers only the default looks");
        return Parse(text ?? "", FileName, problems, hasLook);
    }

    /// <summary>
    /// Puts a page's default look at the front of its list when no row has claimed the key. The
    /// last arm takes whichever page is not named above it.
    /// </summary>
    private static void EnsureDefault(List<CL_BuyableItem> page, int p, HashSet<string> keys, string file, List<string> problems)
    {
        (string key, e_buyableType type) = p switch
        {
            SO_Shop.VipPage => (ShopKeys.DefaultHero, e_buyableType.special_clothes),
            SO_Shop.NormalClothesPage => (ShopKeys.DefaultClothes, e_buyableType.normal_clothes),
            SO_Shop.DancesPage => (ShopKeys.DefaultDance, e_buyableType.dances),
            SO_Shop.HeadAccessoriesPage => (ShopKeys.DefaultHead, e_buyableType.head_accessories),
            _ => (ShopKeys.DefaultRope, e_buyableType.rope_accessories),
        };
        if (keys.Contains(key)) return;
        problems.Add($"{file}: the default \"{key}\" is missing from page \"{SO_Shop.PageNames[p]}\"; added first");
        keys.Add(key);
        page.Insert(0, new CL_BuyableItem { s_unique_name = key, way_to_buy = e_wayToBuy.normal, buyable_type = type });
    }

    /// <summary>
    /// NumberStyles.None takes bare digits only, so a sign, a space or a decimal point fails, as
    /// does a number too large for int. That leaves 0 to MaxPrice: 1000000 passes, 1000001 does
    /// not.
    /// </summary>
    private static bool TryPrice(string s, out int price)
        => int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out price) && price <= MaxPrice;

    /// <summary>
    /// Letters are ASCII only, so an accented one is refused, as are an empty key and one of 65
    /// characters.
    /// </summary>
    private static bool IsKey(string s)
    {
        if (s.Length == 0 || s.Length > MaxKeyLength) return false;
        foreach (char ch in s)
            if (!(char.IsAsciiLetterOrDigit(ch) || ch == '_' || ch == '-')) return false;
        return true;
    }

    /// <summary>
    /// The word must match exactly, so "Free" or an empty column is refused.
    /// </summary>
    private static bool TryWay(string s, out e_wayToBuy way)
    {
        switch (s)
        {
            case "normal": way = e_wayToBuy.normal; return true;
            case "rewarded": way = e_wayToBuy.rewarded; return true;
            case "free": way = e_wayToBuy.free; return true;
            default: way = default; return false;
        }
    }

    /// <summary>
    /// Settles an item's type from its page and its last column. On false, problem holds the reason
    /// and Parse drops the row without using type.
    /// </summary>
    private static bool TryType(int page, string s, out e_buyableType type, out string? problem)
    {
        problem = null;
        e_buyableType pageType = SO_Shop.PageTypes[page];
        if (page == SO_Shop.VipPage)
        {
            // Here none marks an unmatched word, so an empty column on the VIP page is refused and
            // not filled in from the page.
            type = s switch { "special_clothes" => e_buyableType.special_clothes, "consumable" => e_buyableType.consumable, _ => e_buyableType.none };
            if (type == e_buyableType.none) problem = $"a VIP item's type \"{s}\" is neither special_clothes nor consumable";
            return problem is null;
        }
        if (s.Length == 0 || s == pageType.ToString()) { type = pageType; return true; }
        // Kept apart from the page's own type because ShopRules dresses the head as well for this
        // one.
        if (page == SO_Shop.NormalClothesPage && s == nameof(e_buyableType.normal_head_clothes)) { type = e_buyableType.normal_head_clothes; return true; }
        type = pageType;
        problem = $"type \"{s}\" does not belong on page \"{SO_Shop.PageNames[page]}\"";
        return false;
    }
}
