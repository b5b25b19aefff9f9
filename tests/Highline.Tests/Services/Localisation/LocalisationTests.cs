/*
 * Drives SC_LanguageManager with small tables written in the code, to pin down which language is
 * chosen, how rows become ids and what a bad table or id gives. Manager() builds a runtime with a
 * given device language, hands over the table and runs one frame; the tests then read texts
 * through the static GetText. The last test covers SC_LanguageClient, which writes a text into the
 * label on its own object.
 */
using Highline.Engine;
using Highline.Game.Services.Localisation;
using Xunit;

namespace Highline.Tests.Services.Localisation;

public class LocalisationTests : IDisposable
{
    /// <summary>
    /// Ids are row numbers with the header as 0, so hello is 1 and bye is 2. The underscore in
    /// "Bye_now" is there for the label test.
    /// </summary>
    private const string Table = "Key,English,French,German\nhello,Hello,Bonjour,Hallo\nbye,Bye_now,Salut,Tschüss\n";
    private readonly MemoryLogSink log = new();
    private Runtime rt = null!;

    public LocalisationTests() => Log.AddSink(log);

    public void Dispose()
    {
        Log.RemoveSink(log);
        GC.SuppressFinalize(this);
    }

    private SC_LanguageManager Manager(string? table, string language)
    {
        rt = new Runtime(new RuntimeOptions
        {
            dataDirectory = Path.Combine(Path.GetTempPath(), "highline-loc"),
            language = language,
            environment = _ => null,
        });
        var m = new GameObject("Language").AddComponent<SC_LanguageManager>();
        // The table is assigned after the component is added and before the first step, so the
        // manager must not need it any earlier.
        m.textAsset_Localization = table;
        rt.Step();
        return m;
    }

    [Theory]
    [InlineData("German", "Hallo", 2)]
    [InlineData("French", "Bonjour", 1)]
    [InlineData("English", "Hello", 0)]
    [InlineData("Spanish", "Hello", 0)]
    [InlineData("C", "Hello", 0)]
    public void The_device_language_picks_its_column_else_the_first(string device, string expected, int languageId)
    {
        // Spanish has no column in this table and "C" is no language at all, so both fall back to
        // column 0, English.
        var m = Manager(Table, device);
        Assert.Equal(expected, SC_LanguageManager.GetText(1));
        Assert.Equal(languageId, m.i_language_id);
        Assert.Equal(new[] { "English", "French", "German" }, m.li_languages_supported.Select(l => l.language));
    }

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void Line_ends_and_a_trailing_empty_line_add_nothing(string newline)
    {
        // The table already ends in a newline, so the extra one leaves an empty line at the end.
        // It must not become a fourth entry beside the header and the two rows.
        var m = Manager(Table.Replace("\n", newline) + newline, "French");
        Assert.Equal("Salut", SC_LanguageManager.GetText(2));
        Assert.Equal(3, m.li_languages_supported[1].li_texts.Count);
    }

    [Fact]
    public void A_short_row_gives_the_first_language_and_keeps_later_ids()
    {
        // The hello row stops before its German cell, so id 1 falls back to English. The row still
        // takes up its id, which keeps bye at 2.
        Manager("Key,English,French,German\nhello,Hello,Bonjour\nbye,Bye,Salut,Tschüss", "German");
        Assert.Equal("Hello", SC_LanguageManager.GetText(1));
        Assert.Equal("Tschüss", SC_LanguageManager.GetText(2));
        Assert.True(log.Contains(LogLevel.Warning, "row 1"));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    [InlineData(5000)]
    public void An_id_beyond_the_table_logs_once_and_shows_nothing(int id)
    {
        // The valid ids are 0 to 2, so 3 is the first one past the end.
        Manager(Table, "English");
        Assert.Equal("", SC_LanguageManager.GetText(id));
        // Asking a second time gives the same empty text but must not add a second error, so a
        // label that asks repeatedly cannot flood the log.
        Assert.Equal("", SC_LanguageManager.GetText(id));
        Assert.Single(log.lines, l => l.level == LogLevel.Error && l.message.Contains($"text {id}"));
    }

    [Fact]
    public void A_table_without_a_language_column_is_an_error_not_a_crash()
    {
        Manager("Key,Notes\nhello,greeting", "English");
        Assert.Equal("", SC_LanguageManager.GetText(1));
        Assert.True(log.Contains(LogLevel.Error, "names no language"));
    }

    [Fact]
    public void Texts_asked_for_before_the_manager_starts_are_already_there()
    {
        // No frame is run, so the lookup itself has to make the table available.
        rt = new Runtime(new RuntimeOptions { language = "French", environment = _ => null });
        var m = new GameObject("Language").AddComponent<SC_LanguageManager>();
        m.textAsset_Localization = Table;
        Assert.Equal("Bonjour", SC_LanguageManager.GetText(1));
    }

    [Theory]
    [InlineData(true, "Bye\nnow")]
    [InlineData(false, "Bye_now")]
    public void A_client_fills_its_label_once_with_underscores_as_line_breaks_when_asked(bool replace, string expected)
    {
        Manager(Table, "English");
        var go = new GameObject("Label");
        var text = go.AddComponent<Text>();
        var client = go.AddComponent<SC_LanguageClient>();
        // Id and flag are set before the step, since that is when the client fills the label.
        client._id = 2;
        client.replace = replace;
        rt.Step();
        Assert.Equal(expected, text.text);

        // Another frame after the change shows that the client does not write its text again over
        // what others put there.
        text.text = "changed";
        rt.Step();
        Assert.Equal("changed", text.text);
    }
}
