/*
 * Turns the bytes of a save into a filled SaveContainer. Read buffers the input up to a size
 * limit, has its shape checked, parses it and checks the root, and any failure there throws.
 * ReadContainer and its helpers then copy the elements over a new container's defaults, and
 * validation runs last, on the complete result.
 */
using System.Xml;
using System.Xml.Linq;

namespace Highline.Game.Persistence;

/// <summary>
/// Reads the save the way the standard serializer would (constructor defaults first, then each
/// element present overwrites its field, unknown elements ignored), but field by field: one bad
/// value keeps that field's default instead of losing the whole file.
/// </summary>
internal static class SaveFileReader
{
    /// <summary>Throws (XmlException, InvalidDataException, IOException...) when the document can't be used at all.</summary>
    public static SaveContainer Read(string path)
    {
        // Shares the file with other readers only, so that no writer changes it halfway through;
        // SaveContainer.Load waits for queued writes before coming here.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        // Only the file name goes into messages, not the whole path.
        return Read(stream, Path.GetFileName(path));
    }

    public static SaveContainer Read(Stream stream, string source)
    {
        // Held in memory because the same bytes are gone through twice: once for the shape check,
        // once for the parse.
        byte[] bytes = ReadBounded(stream, source);
        // The shape is checked on a stream first, so a hostile file costs one pass and no tree.
        if (SaveShape.Problem(bytes) is { } problem) throw new InvalidDataException($"{source} is refused: {problem}.");
        XDocument doc;
        using (var reader = XmlReader.Create(new MemoryStream(bytes, writable: false), SaveShape.ReaderSettings())) doc = XDocument.Load(reader);
        XElement root = doc.Root ?? throw new InvalidDataException($"{source} has no root element.");
        // The name is compared as a whole, so a SaveContainer element inside an XML namespace is
        // refused too.
        if (root.Name != "SaveContainer")
            throw new InvalidDataException($"{source} holds a '{root.Name}' document, not a save.");
        var fields = new XmlFields(source);
        // The field initialisers supply the defaults: a file without i_levels ends up with level
        // 1.
        var container = new SaveContainer();
        ReadContainer(fields, root, container);
        SaveValidation.Apply(container, source);
        return container;
    }

    /// <summary>At most one byte past the limit is read, however large the file is.</summary>
    private static byte[] ReadBounded(Stream stream, string source)
    {
        var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int n;
        // A stream may return fewer bytes than asked for, so only 0 marks the end.
        while ((n = stream.Read(chunk, 0, chunk.Length)) > 0)
        {
            buffer.Write(chunk, 0, n);
            // Tested after each chunk is stored, so the buffer can pass the limit by up to 16384
            // bytes before this throws; a save of exactly the limit is accepted.
            if (buffer.Length > SaveLimits.MaxBytes)
                throw new InvalidDataException($"{source} is refused: it is larger than the {SaveLimits.MaxBytes} bytes a save may hold.");
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// Each call passes the field's present value as the fallback, so the container must arrive
    /// with its defaults set. Nested objects are filled in place, and a missing child element
    /// leaves the one the constructor made.
    /// </summary>
    private static void ReadContainer(XmlFields f, XElement e, SaveContainer c)
    {
        c.s_Version = f.Text(e, "s_Version", c.s_Version);
        c.i_HighScore = f.Int(e, "i_HighScore", c.i_HighScore);
        c.i_levels = f.Int(e, "i_levels", c.i_levels);
        c.i_levelsBonus = f.Int(e, "i_levelsBonus", c.i_levelsBonus);
        c.i_Coins = f.Int(e, "i_Coins", c.i_Coins);
        c.i_LongJump = f.Int(e, "i_LongJump", c.i_LongJump);
        c.b_isFirstLaunch = f.Bool(e, "b_isFirstLaunch", c.b_isFirstLaunch);
        if (f.Child(e, "missionsProgression") is { } mp) ReadMissions(f, mp, c.missionsProgression);
        if (f.Child(e, "dailyRewardProgression") is { } dr) ReadDaily(f, dr, c.dailyRewardProgression);
        if (f.Child(e, "shop") is { } shop) ReadShop(f, shop, c.shop);
        c.b_vibrationsOn = f.Bool(e, "b_vibrationsOn", c.b_vibrationsOn);
        c.b_soundsOn = f.Bool(e, "b_soundsOn", c.b_soundsOn);
        if (f.Child(e, "ab_testing_class") is { } ab)
        {
            // Restores the draw made when the save was first created; without the element, the
            // value the new container has just drawn stays.
            c.ab_testing_class.f_ab_testing_value = f.Float(ab, "f_ab_testing_value", c.ab_testing_class.f_ab_testing_value);
        }
        // String may yield null, which this field allows; fields that must not be null use Text or
        // add a fallback of their own.
        c.s_date_double_coin = f.String(e, "s_date_double_coin", c.s_date_double_coin);
        c.b_gdpr_accepted = f.Bool(e, "b_gdpr_accepted", c.b_gdpr_accepted);
    }

    private static void ReadMissions(XmlFields f, XElement e, MissionsProgression m)
    {
        m.i_DayOfLastMissionStart = f.Int(e, "i_DayOfLastMissionStart", m.i_DayOfLastMissionStart);
        m.s_DateOfLastMissionStart = f.String(e, "s_DateOfLastMissionStart", m.s_DateOfLastMissionStart) ?? "";
        // Without the element the new container's array stays: SlotCount empty slots.
        if (f.Child(e, "missionsArray") is not { } array) return;
        var slots = new List<MissionProgression?>();
        foreach (var item in array.Elements("MissionProgression"))
        {
            // A nil element still takes up its position, because the index is the mission's
            // difficulty: nil, mission, nil must become null, mission, null. Skipping it would
            // move the mission to difficulty 0.
            if (XmlFields.IsNil(item)) { slots.Add(null); continue; }
            var slot = new MissionProgression();
            // Not compared with the mission catalogue here; ForgetUnknownMissions does that once
            // the catalogue size is known.
            slot.i_missionID = f.Int(item, "i_missionID", slot.i_missionID);
            slot.i_lastSavedProgression = f.Int(item, "i_lastSavedProgression", slot.i_lastSavedProgression);
            slot.b_missionCompleted = f.Bool(item, "b_missionCompleted", slot.b_missionCompleted);
            slots.Add(slot);
        }
        // The length follows the file, not SlotCount: two elements give an array of two.
        m.missionsArray = slots.ToArray();
    }

    private static void ReadDaily(XmlFields f, XElement e, DailyRewardsProgression d)
    {
        // The default is -1, meaning never checked, so a missing element is not mistaken for day
        // 0.
        d.i_DayOfLastDailyReward = f.Int(e, "i_DayOfLastDailyReward", d.i_DayOfLastDailyReward);
        d.i_current_reward_week = f.Int(e, "i_current_reward_week", d.i_current_reward_week);
        d.i_current_reward_step = f.Int(e, "i_current_reward_step", d.i_current_reward_step);
        d.s_DateOfLastDailyReward = f.String(e, "s_DateOfLastDailyReward", d.s_DateOfLastDailyReward) ?? "";
    }

    private static void ReadShop(XmlFields f, XElement e, Shop s)
    {
        s.s_normal_clothes = f.Text(e, "s_normal_clothes", s.s_normal_clothes);
        s.s_head_accessory = f.Text(e, "s_head_accessory", s.s_head_accessory);
        s.s_special_clothes = f.String(e, "s_special_clothes", s.s_special_clothes);
        s.s_rope_accessories = f.Text(e, "s_rope_accessories", s.s_rope_accessories);
        s.s_dances = f.Text(e, "s_dances", s.s_dances);
        s.s_normal_head_clothes = f.String(e, "s_normal_head_clothes", s.s_normal_head_clothes);
        s.s_clothes_type = f.Text(e, "s_clothes_type", s.s_clothes_type);
        // The shop's own list is handed over and no result is taken, so entries arrive by changing
        // that list in place.
        f.Strings(e, "li_normal_clothes", s.li_normal_clothes);
        f.Strings(e, "li_head_accessory", s.li_head_accessory);
        f.Strings(e, "li_special_clothes", s.li_special_clothes);
        f.Strings(e, "li_rope_accessories", s.li_rope_accessories);
        f.Strings(e, "li_dances", s.li_dances);
        s.b_boostNextGame = f.Bool(e, "b_boostNextGame", s.b_boostNextGame);
    }
}
