/*
 * Checks what a load does with bad values: one that cannot be parsed leaves the field's default,
 * one outside its range or set is replaced, and a warning names the element while the other fields
 * load as usual. The common path is SaveSamples.Full, one element changed by WithValue, then
 * LoadText. The later tests cover mission slots and ids, and numbers and dates across cultures,
 * where the current culture is swapped and put back.
 */
using System.Globalization;
using Highline.Engine;
using Highline.Game.Persistence;
using Xunit;

namespace Highline.Tests.Persistence;

/// <summary>Values read from a file: malformed ones keep their default, out-of-range ones are brought back.</summary>
public class SaveValueTests : SaveFixture
{
    /// <summary>
    /// The text goes through a file, so that the checks and warnings of SaveContainer.Load run on
    /// it.
    /// </summary>
    private SaveContainer LoadText(string xml)
    {
        File.WriteAllText(savePath, xml);
        return SaveContainer.Load(savePath);
    }

    /// <summary>
    /// NaN and -INF are legal floats in XML Schema but must be turned down here. 99999999999 is
    /// above int.MaxValue, which is 2147483647, and the last case is an element without text.
    /// </summary>
    [Theory]
    [InlineData("f_ab_testing_value", "0,25")]
    [InlineData("f_ab_testing_value", "NaN")]
    [InlineData("f_ab_testing_value", "-INF")]
    [InlineData("i_Coins", "lots")]
    [InlineData("i_levels", "3.5")]
    [InlineData("i_levels", "99999999999")]
    [InlineData("b_soundsOn", "yes")]
    [InlineData("i_current_reward_step", "")]
    public void One_malformed_value_keeps_that_fields_default(string element, string text)
    {
        var fresh = new SaveContainer();
        var c = LoadText(SaveSamples.WithValue(SaveSamples.Full(), element, text));

        Assert.True(Logged(LogLevel.Warning, $"'{element}' holds"));
        // Everything else came from the file.
        Assert.Equal("Cloth_3", c.shop.s_normal_clothes);
        // The coins prove that the rest was read, except where they are the damaged field
        // themselves.
        if (element != "i_Coins") Assert.Equal(123456, c.i_Coins);
        switch (element)
        {
            // The exact default is not assumed: the value has to lie between 0 and 1 and must not
            // be the third that Full wrote.
            case "f_ab_testing_value": Assert.InRange(c.ab_testing_class.f_ab_testing_value, 0f, 1f); Assert.NotEqual(1f / 3f, c.ab_testing_class.f_ab_testing_value); break;
            case "i_Coins": Assert.Equal(fresh.i_Coins, c.i_Coins); break;
            case "i_levels": Assert.Equal(fresh.i_levels, c.i_levels); break;
            case "b_soundsOn": Assert.Equal(fresh.b_soundsOn, c.b_soundsOn); break;
            default: Assert.Equal(-1, c.dailyRewardProgression.i_current_reward_step); break;
        }
    }

    /// <summary>
    /// Levels and coins go to the nearest bound, so level -4 becomes 1 and too many coins become
    /// MaxCoins. A day beyond its range becomes -1 instead: 32 does not turn into 31.
    /// </summary>
    [Theory]
    [InlineData("i_levels", "0", 1)]
    [InlineData("i_levels", "-4", 1)]
    [InlineData("i_levelsBonus", "0", 1)]
    [InlineData("i_Coins", "-50", 0)]
    [InlineData("i_DayOfLastMissionStart", "32", -1)]
    [InlineData("i_DayOfLastMissionStart", "-2", -1)]
    [InlineData("i_DayOfLastDailyReward", "400", -1)]
    [InlineData("i_current_reward_step", "-9", -1)]
    [InlineData("i_levels", "2147483647", SaveLimits.MaxLevel)]
    [InlineData("i_levelsBonus", "100001", SaveLimits.MaxLevel)]
    [InlineData("i_Coins", "2147483647", SaveLimits.MaxCoins)]
    [InlineData("i_LongJump", "-1", 0)]
    public void Out_of_range_values_are_brought_back(string element, string text, int expected)
    {
        var c = LoadText(SaveSamples.WithValue(SaveSamples.Full(), element, text));
        // The last arm stands for i_current_reward_step. A case for another element needs an arm
        // of its own, or the wrong field would be compared.
        int actual = element switch
        {
            "i_levels" => c.i_levels,
            "i_levelsBonus" => c.i_levelsBonus,
            "i_Coins" => c.i_Coins,
            "i_LongJump" => c.i_LongJump,
            "i_DayOfLastMissionStart" => c.missionsProgression.i_DayOfLastMissionStart,
            "i_DayOfLastDailyReward" => c.dailyRewardProgression.i_DayOfLastDailyReward,
            _ => c.dailyRewardProgression.i_current_reward_step,
        };
        Assert.Equal(expected, actual);
        Assert.True(Logged(LogLevel.Warning, element));
    }

    [Theory]
    [InlineData("shop")]
    [InlineData("s_dances")]
    [InlineData("missionsProgression")]
    public void A_nil_where_the_game_expects_a_value_keeps_the_default(string element)
    {
        var doc = System.Xml.Linq.XDocument.Parse(SaveSamples.Xml(SaveSamples.Full()));
        var e = doc.Descendants(element).First();
        // A nil element may not have content, so its children go first. For shop that removes the
        // whole section.
        e.RemoveNodes();
        e.SetAttributeValue(System.Xml.Linq.XName.Get("nil", "http://www.w3.org/2001/XMLSchema-instance"), "true");
        var c = LoadText(doc.ToString());

        Assert.NotNull(c.shop);
        Assert.NotNull(c.missionsProgression);
        // The default dance shows up when either the field or the shop around it is nil; a nil
        // missionsProgression leaves the shop as it was in the file.
        Assert.Equal(element == "s_dances" || element == "shop" ? "Silly_Dancing_2" : "Hip_Hop", c.shop.s_dances);
        // 0 is what a new missionsProgression holds, unlike the -1 that replaces a day out of
        // range.
        Assert.Equal(element == "missionsProgression" ? 0 : 17, c.missionsProgression.i_DayOfLastMissionStart);
        Assert.Equal(123456, c.i_Coins);
        Assert.True(Logged(LogLevel.Warning, $"'{element}' is empty"));
    }

    [Theory]
    [InlineData("f_ab_testing_value", "7")]
    [InlineData("s_clothes_type", "robot")]
    public void Values_outside_their_set_are_repaired(string element, string text)
    {
        var c = LoadText(SaveSamples.WithValue(SaveSamples.Full(), element, text));
        // An unknown type goes back to the default, while the float 7 is brought down to its upper
        // bound of 1.
        if (element == "s_clothes_type") Assert.Equal("normal", c.shop.s_clothes_type);
        else Assert.Equal(1f, c.ab_testing_class.f_ab_testing_value);
        Assert.True(Logged(LogLevel.Warning, element));
        Assert.Equal(123456, c.i_Coins);
    }

    [Fact]
    public void Values_outside_the_checks_are_kept_as_read()
    {
        // The reader sets no lower bound for the week, so code that uses it cannot count on a
        // value of 0 or more.
        var c = LoadText(SaveSamples.WithValue(SaveSamples.Full(), "i_current_reward_week", "-3"));
        Assert.Equal(-3, c.dailyRewardProgression.i_current_reward_week);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void The_missions_array_always_has_three_slots(int slotsInFile)
    {
        var full = SaveSamples.Full();
        // Ids start at 1, so slot i has to hold i + 1. With one entry in the file the other two
        // slots become null, and with five the last two are dropped.
        full.missionsProgression.missionsArray = Enumerable.Range(0, slotsInFile)
            .Select(i => (MissionProgression?)new MissionProgression { i_missionID = i + 1 }).ToArray();
        var c = LoadText(SaveSamples.Xml(full));

        var slots = c.missionsProgression.missionsArray;
        Assert.Equal(3, slots.Length);
        for (int i = 0; i < 3; i++)
        {
            if (i < slotsInFile) Assert.Equal(i + 1, slots[i]!.i_missionID);
            else Assert.Null(slots[i]);
        }
        // Three entries need no repair and must not log a warning; the other counts must.
        Assert.Equal(slotsInFile != 3, Logged(LogLevel.Warning, "missionsArray"));
    }

    [Fact]
    public void Unknown_mission_ids_force_a_new_draw()
    {
        var m = SaveSamples.Full().missionsProgression;
        // Full has id 4, null and id 2 in its slots. With a catalogue of 3, id 4 is unknown: its
        // slot is emptied and the start day goes from 17 to -1, while id 2 stays and the null slot
        // does no harm.
        m.ForgetUnknownMissions(catalogueSize: 3);
        Assert.Equal(-1, m.i_DayOfLastMissionStart);
        Assert.Null(m.missionsArray[0]);
        Assert.Equal(2, m.missionsArray[2]!.i_missionID);
    }

    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("de-DE", "fr-FR")]
    [InlineData("fr-FR", "ja-JP")]
    public void A_save_written_under_one_culture_reads_back_under_another(string writer, string reader)
    {
        // Kept for the finally block, which restores it even when an assert throws; otherwise code
        // that runs later in this context would see the test's culture.
        var saved = CultureInfo.CurrentCulture;
        // Whole seconds, because the culture test should not hang on fractions, and day 23, which
        // cannot be taken for a month.
        var when = new DateTime(2026, 11, 23, 21, 7, 45, DateTimeKind.Local);
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(writer);
            var c = SaveSamples.Full();
            // 0.625 is exact in binary, so a difference would come from the decimal separator and
            // not from rounding. German and French write it with a comma.
            c.ab_testing_class.f_ab_testing_value = 0.625f;
            c.s_date_double_coin = SaveDate.Format(when);
            c.Save(savePath);

            CultureInfo.CurrentCulture = new CultureInfo(reader);
            var back = SaveContainer.Load(savePath);
            Assert.Equal(0.625f, back.ab_testing_class.f_ab_testing_value);
            Assert.True(SaveDate.TryParse(back.s_date_double_coin, out var read));
            // DateTime equality compares the time and ignores Kind, so this does not show which
            // Kind was read.
            Assert.Equal(when, read);
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void Dates_in_the_old_culture_form_are_still_read()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            // German puts the day first, so this is written as 01.02.2025. Read month first it
            // would be 2 January, and the comparison below would fail.
            var when = new DateTime(2025, 2, 1, 8, 30, 0);
            Assert.True(SaveDate.TryParse(when.ToString(CultureInfo.CurrentCulture), out var read));
            Assert.Equal(when, read);
            // Text that is no date gives false and does not throw.
            Assert.False(SaveDate.TryParse("gestern", out _));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }
}
