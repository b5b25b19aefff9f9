/*
 * Supplies the save tests with a filled container, its serialized text and a way to change one
 * value in that text. Full builds a new object at each call, so a test may change its own freely;
 * Xml serializes a container through SaveFileWriter.ToBytes, and WithValue edits that text.
 */
using System.Text;
using Highline.Game.Persistence;

namespace Highline.Tests.Persistence;

/// <summary>Containers and documents the save tests share.</summary>
internal static class SaveSamples
{
    /// <summary>Every field away from its default, with text that needs escaping and a float that is not a short decimal.</summary>
    public static SaveContainer Full()
    {
        // Tests in other classes expect some of these values, such as level 42, 123456 coins and
        // Cloth_3, so a change here has to be made there too.
        var c = new SaveContainer
        {
            s_Version = "0.9 <beta> & \"rc\"",
            i_HighScore = 7,
            i_levels = 42,
            i_levelsBonus = 5,
            i_Coins = 123456,
            i_LongJump = 88,
            b_isFirstLaunch = false,
            b_vibrationsOn = false,
            b_soundsOn = false,
            s_date_double_coin = SaveDate.Format(new DateTime(2026, 3, 9, 14, 5, 30, DateTimeKind.Local)),
            b_gdpr_accepted = false,
        };
        c.missionsProgression.i_DayOfLastMissionStart = 17;
        // The null in the middle shows whether slots keep their positions. Ids 4 and 2 lie on
        // either side of the catalogue size of 3 used in SaveValueTests.
        c.missionsProgression.missionsArray = new MissionProgression?[]
        {
            new() { i_missionID = 4, i_lastSavedProgression = 9, b_missionCompleted = true },
            null,
            new() { i_missionID = 2, i_lastSavedProgression = -3 },
        };
        c.dailyRewardProgression.i_DayOfLastDailyReward = 31;
        c.dailyRewardProgression.i_current_reward_week = 2;
        c.dailyRewardProgression.i_current_reward_step = 11;
        var s = c.shop;
        s.s_normal_clothes = "Cloth_3";
        s.s_head_accessory = "";
        s.s_special_clothes = "Hero3";
        s.s_rope_accessories = "rainbow";
        s.s_dances = "Hip_Hop";
        s.s_normal_head_clothes = "Cap_1";
        s.s_clothes_type = "special";
        s.li_normal_clothes.AddRange(new[] { "Cloth_3", "Cloth_1", "Cloth_3" });
        s.li_head_accessory.Add("Head_2");
        s.li_special_clothes.AddRange(new[] { "Hero_0", "Hero3" });
        s.li_rope_accessories.Add("rainbow");
        s.li_dances.AddRange(new[] { "Hip_Hop", "Silly_Dancing_2" });
        s.b_boostNextGame = true;
        c.ab_testing_class.f_ab_testing_value = 1f / 3f;
        return c;
    }

    public static string Xml(SaveContainer c) => Encoding.UTF8.GetString(SaveFileWriter.ToBytes(c));

    /// <summary>A document with one field's element text replaced (the first element of that name).</summary>
    public static string WithValue(SaveContainer c, string element, string text)
    {
        var doc = System.Xml.Linq.XDocument.Parse(Xml(c));
        // First throws when the element was not written, so a member left out of the document
        // cannot be set this way.
        var e = System.Linq.Enumerable.First(doc.Descendants(element));
        // Setting Value replaces all child nodes, so the element should be one that holds only
        // text.
        e.Value = text;
        // XDocument.ToString leaves out the XML declaration, so it is put back in front.
        return doc.Declaration + "\n" + doc.ToString();
    }
}
