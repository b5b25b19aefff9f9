/*
 * Feeds LocalisationTable.Parse tables that each break one limit (rows, cell length, columns or
 * total characters), then checks what survives and which error is logged. The limits are read from
 * the table's own constants, so the inputs grow with them if they change.
 */
using Highline.Engine;
using Highline.Game.Services.Localisation;
using Highline.Game.Services;
using Xunit;

namespace Highline.Tests.Services.Localisation;

/// <summary>A table beyond its bounds is reported with file and line and cut back, keeping every id before the cut.</summary>
public class LocalisationBoundsTests : IDisposable
{
    private readonly MemoryLogSink log = new();

    public LocalisationBoundsTests() => Log.AddSink(log);

    public void Dispose() => Log.RemoveSink(log);

    [Fact]
    public void Rows_beyond_the_bound_are_dropped_and_earlier_ids_keep_their_text()
    {
        // Row i holds "text i", so a shifted id would show up in the text itself.
        string table = "Key,English\n" + string.Concat(Enumerable.Range(1, LocalisationTable.MaxRows + 50).Select(i => $"k,text {i}\n"));
        var english = Assert.Single(LocalisationTable.Parse(table));
        // The header takes id 0 and counts towards the bound, so the last text kept is number
        // MaxRows - 1. Id i sits on line i + 1, which makes MaxRows + 1 the first line dropped and
        // the one the error names.
        Assert.Equal(LocalisationTable.MaxRows, english.li_texts.Count);
        Assert.Equal("text 7", english.li_texts[7]);
        Assert.True(log.Contains(LogLevel.Error, $"localization.csv:{LocalisationTable.MaxRows + 1}: the table has"));
    }

    [Fact]
    public void A_cell_longer_than_the_bound_is_cut_and_its_line_named()
    {
        string table = "Key,English,French\nhello,Hello,Bonjour\nlong," + new string('x', 100_000) + ",court\n";
        var languages = LocalisationTable.Parse(table, source: "texts.csv");
        Assert.Equal(LocalisationTable.MaxCellLength, languages[0].li_texts[2].Length);
        // Cutting the English cell must not disturb the French one after it.
        Assert.Equal("court", languages[1].li_texts[2]);
        Assert.True(log.Contains(LogLevel.Error, "texts.csv:3: cell 1 is 100000 characters"));
    }

    [Fact]
    public void Cells_beyond_the_column_bound_are_dropped_with_their_languages()
    {
        // Key, English, the filler and French come to MaxColumns + 3 cells. French is last and so
        // falls beyond the bound, while the "x" columns name no language and add none.
        string header = "Key,English," + string.Join(",", Enumerable.Repeat("x", LocalisationTable.MaxColumns)) + ",French";
        var languages = LocalisationTable.Parse(header + "\nhello,Hello\n");
        Assert.Equal("English", Assert.Single(languages).language);
        Assert.True(log.Contains(LogLevel.Error, $"localization.csv:1: {LocalisationTable.MaxColumns + 3} cells"));
    }

    [Fact]
    public void A_table_larger_than_the_bound_is_not_read()
    {
        // The header line takes the text just past the limit. Nothing is cut back here: the whole
        // table is refused.
        Assert.Empty(LocalisationTable.Parse("Key,English\n" + new string('\n', LocalisationTable.MaxCharacters)));
        Assert.True(log.Contains(LogLevel.Error, "more than"));
    }
}
