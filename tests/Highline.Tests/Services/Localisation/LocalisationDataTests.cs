/*
 * Checks the localisation table that ships with the game, both through SC_LanguageManager.GetText,
 * as the game reads it, and as raw lines of the file. The first way catches texts that are empty,
 * shifted or missing a format slot; the second catches rows with too few or too many cells.
 */
using Highline.Engine;
using Highline.Game.Services.Localisation;
using Xunit;

namespace Highline.Tests.Services.Localisation;

/// <summary>The shipped table: every language, every id the game names, no shifted rows.</summary>
public class LocalisationDataTests
{
    /// <summary>
    /// The order matters: it must equal the column order of the header and the order in which Parse
    /// returns the languages.
    /// </summary>
    private static readonly string[] Languages = { "English", "French", "German", "Spanish", "Italian", "Portuguese", "Russian" };

    // Ids the game code asks for, with a word the English text must hold so a shifted row shows.
    [Theory]
    [InlineData(2, "{0}:{1}:{2}")]
    [InlineData(3, "CONTINUE")]
    [InlineData(13, "RECORD")]
    [InlineData(14, "CONTINUE")]
    [InlineData(15, "COLLECT")]
    [InlineData(19, "COLLECT")]
    [InlineData(30, "{0}")]
    [InlineData(32, "ST")]
    [InlineData(33, "ND")]
    [InlineData(34, "RD")]
    [InlineData(35, "TH")]
    [InlineData(37, "X2")]
    [InlineData(47, "1ST")]
    [InlineData(49, "{0}")]
    [InlineData(50, "LEVEL")]
    [InlineData(51, "BOOST")]
    [InlineData(53, "WELL DONE")]
    [InlineData(54, "TOO BAD")]
    [InlineData(56, "BONUS")]
    [InlineData(57, "UNLOCK")]
    [InlineData(58, "SPIN")]
    public void Named_ids_have_their_text_in_every_language(int id, string english)
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            foreach (var language in Languages)
            {
                // A new runtime for each language makes GetText answer in that language, with no
                // manager object created. The environment lookup returns null, so the result does
                // not depend on the machine's own settings.
                new Runtime(new RuntimeOptions { language = language, environment = _ => null });
                string text = SC_LanguageManager.GetText(id);
                Assert.False(string.IsNullOrWhiteSpace(text), $"{language} text {id} is empty");
                // Only the English text is compared with the expected word; the other languages
                // are checked for being filled and for their slots.
                if (language == "English") Assert.Contains(english, text);
                // Format strings must keep their slots in every language.
                string shown = string.Format(text, "11", "15", "30");
                // "{1}" is tested first because a text with three slots also contains "{0}". For
                // id 2 the arguments 11, 15 and 30 must come out as 11:15:30 in each language.
                if (english.Contains("{1}")) Assert.Contains("11:15:30", shown);
                else if (english.Contains("{0}")) Assert.Contains("11", shown);
            }
            Assert.DoesNotContain(log.lines, l => l.level != LogLevel.Info);
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void Every_row_has_a_cell_for_every_language()
    {
        string path = Path.Combine(AppContext.BaseDirectory, "data", "localization.csv");
        // The final newline is trimmed, or Split would yield an empty last row that fails the cell
        // count.
        string[] lines = File.ReadAllText(path).TrimEnd('\n').Split('\n');
        Assert.Equal(new[] { "Key" }.Concat(Languages), lines[0].Split(','));
        // With seven languages and the key, each row needs 8 cells. The split is a plain one on
        // commas, so a text containing a comma would fail here.
        for (int row = 1; row < lines.Length; row++)
            Assert.True(lines[row].Split(',').Length == Languages.Length + 1, $"row {row} has the wrong number of cells");
        var languages = LocalisationTable.Parse(File.ReadAllText(path));
        Assert.Equal(Languages, languages.Select(l => l.language));
    }
}
