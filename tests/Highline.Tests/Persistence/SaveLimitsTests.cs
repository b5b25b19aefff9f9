/*
 * Checks the bounds in SaveLimits from both sides. For reading, Hostile_ builds a document that
 * breaks one bound, and a manager start must refuse it, move it aside and take the backup. For
 * writing, a container exactly at the limits makes the round trip, while one past them makes
 * SaveAndWait return false and leaves the file on disk as it was. AddCoins is checked to hold a
 * balance within its range.
 */
using System.Text;
using Highline.Engine;
using Highline.Game.Persistence;
using Xunit;

namespace Highline.Tests.Persistence;

/// <summary>The reader refuses what breaks the save's bounds, and the writer never writes it.</summary>
public class SaveLimitsTests : SaveFixture
{
    public enum Hostile { TooDeep, TooManyElements, LongList, LongText, TooLarge, ManyAttributes }

    /// <summary>
    /// Each document is well-formed and opens with level 30, so a reader that kept what it had read
    /// before it met the bound would show 30 instead of the backup's 12.
    /// </summary>
    private static string Hostile_(Hostile kind)
    {
        var sb = new StringBuilder("<?xml version=\"1.0\"?>\n<SaveContainer><i_levels>30</i_levels>");
        switch (kind)
        {
            case Hostile.TooDeep:
                sb.Append(string.Concat(Enumerable.Repeat("<a>", 100_000))).Append(string.Concat(Enumerable.Repeat("</a>", 100_000)));
                break;
            case Hostile.TooManyElements:
                // 300 groups of one x and 20 y make 6300 elements at little depth, so it is the
                // count that breaks and not the nesting.
                for (int i = 0; i < 300; i++) sb.Append("<x>").Append(string.Concat(Enumerable.Repeat("<y/>", 20))).Append("</x>");
                break;
            case Hostile.LongList:
                sb.Append("<shop><li_dances>").Append(string.Concat(Enumerable.Repeat("<string>d</string>", SaveLimits.MaxListEntries + 1))).Append("</li_dances></shop>");
                break;
            case Hostile.LongText:
                sb.Append("<s_Version>").Append('v', SaveLimits.MaxTextLength + 1).Append("</s_Version>");
                break;
            case Hostile.TooLarge:
                // The spaces alone fill MaxBytes, and the tags around them take the file over it.
                sb.Append(' ', SaveLimits.MaxBytes);
                break;
            case Hostile.ManyAttributes:
                sb.Append("<i_Coins");
                // The names must differ, because XML does not allow an attribute twice on one
                // element.
                for (int i = 0; i < 50_000; i++) sb.Append($" a{i}=\"1\"");
                sb.Append(">5</i_Coins>");
                break;
        }
        return sb.Append("</SaveContainer>").ToString();
    }

    [Theory]
    [InlineData(Hostile.TooDeep, "nested")]
    [InlineData(Hostile.TooManyElements, "elements")]
    [InlineData(Hostile.LongList, "entries")]
    [InlineData(Hostile.LongText, "characters")]
    [InlineData(Hostile.TooLarge, "bytes")]
    [InlineData(Hostile.ManyAttributes, "attributes")]
    public void A_file_beyond_the_bounds_is_refused_and_moved_aside(Hostile kind, string bound)
    {
        File.WriteAllText(savePath, Hostile_(kind));
        File.WriteAllBytes(backupPath, SaveFileWriter.ToBytes(new SaveContainer { i_levels = 12 }));

        StartManager();

        Assert.Equal(12, SC_SaveManager.saveContainer.i_levels);
        Assert.True(Logged(LogLevel.Warning, "refused"));
        // The bound's own word must be logged too, which ties the refusal to the limit under test.
        Assert.True(Logged(LogLevel.Warning, bound));
        Assert.Single(AsideFiles());
    }

    /// <summary>Every list full and every text as long as allowed: written, and read back whole.</summary>
    private static SaveContainer AtTheLimits()
    {
        var c = new SaveContainer { s_Version = new string('v', SaveLimits.MaxTextLength) };
        var s = c.shop;
        // The index takes three characters, so each text is exactly MaxTextLength long. This holds
        // for indexes up to 999.
        foreach (var list in new[] { s.li_normal_clothes, s.li_head_accessory, s.li_special_clothes, s.li_rope_accessories, s.li_dances })
            for (int i = 0; i < SaveLimits.MaxListEntries; i++) list.Add(i.ToString("D3") + new string('k', SaveLimits.MaxTextLength - 3));
        return c;
    }

    [Fact]
    public void A_save_at_every_limit_is_written_and_read_back()
    {
        var c = AtTheLimits();
        c.Save(savePath);
        var back = SaveContainer.Load(savePath);
        Assert.Equal(c.shop.li_dances, back.shop.li_dances);
        Assert.Equal(c.s_Version, back.s_Version);
    }

    [Theory]
    [InlineData("list")]
    [InlineData("text")]
    public void A_save_beyond_the_limits_is_not_written_and_the_last_good_file_stays(string what)
    {
        StartManager();
        SC_SaveManager.saveContainer.i_levels = 9;
        Assert.True(SC_SaveManager.SaveAndWait());
        byte[] good = File.ReadAllBytes(savePath);

        var c = SC_SaveManager.saveContainer;
        c.i_levels = 10;
        // The loop runs to and including MaxListEntries, which adds one entry too many to a list
        // that starts empty.
        if (what == "list") for (int i = 0; i <= SaveLimits.MaxListEntries; i++) c.shop.li_head_accessory.Add("Head_" + i);
        else c.shop.s_dances = new string('d', SaveLimits.MaxTextLength + 1);

        Assert.False(SC_SaveManager.SaveAndWait());
        Assert.True(Logged(LogLevel.Error, "would not read back"));
        // Level 10 is valid in itself but is not written either: a save goes out whole or not at
        // all.
        Assert.Equal(good, File.ReadAllBytes(savePath));
    }

    /// <summary>
    /// The second case would end 7 over the cap, the third would overflow an int if simply added,
    /// and the fourth stops at 0 instead of -6.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 15)]
    [InlineData(SaveLimits.MaxCoins - 3, 10, SaveLimits.MaxCoins)]
    [InlineData(int.MaxValue, int.MaxValue, SaveLimits.MaxCoins)]
    [InlineData(4, -10, 0)]
    public void Coins_stay_within_their_cap(int balance, int amount, int expected)
        => Assert.Equal(expected, SaveLimits.AddCoins(balance, amount));
}
