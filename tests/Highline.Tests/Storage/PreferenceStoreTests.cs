/*
 * Checks that preferences come back unchanged after a restart and that a bad file or folder costs
 * as little as possible. The pattern is to write through one PreferenceStore, flush it or raise
 * the quit event, and open a second store on the same path, which can only know what reached the
 * disk. TempFolder supplies the folder and a log, so the tests can also check which problems are
 * reported and which pass silently.
 */
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Storage;

public class PreferenceStoreTests
{
    /// <summary>
    /// The values are ones that text formats tend to lose: the smallest and largest floats, a
    /// repeating fraction, negative zero, NaN and infinity.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f / 3f)]
    [InlineData(float.Epsilon)]
    [InlineData(float.MaxValue)]
    [InlineData(-0f)]
    [InlineData(123456.789f)]
    [InlineData(float.NaN)]
    [InlineData(float.NegativeInfinity)]
    public void FloatsSurviveARestartBitForBit(float value)
    {
        using var dir = new TempFolder();
        var first = new PreferenceStore(dir.File("prefs.json"));
        first.SetFloat("f", value);
        Assert.True(first.Flush());

        // The default 42 is none of the tested values, so a lost key cannot pass for a stored one.
        float back = new PreferenceStore(dir.File("prefs.json")).GetFloat("f", 42f);
        // Comparing bits tells -0 from 0, which == treats as equal, and lets NaN match itself.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(back));
    }

    [Fact]
    public void ValuesWrittenOnQuitAreReadByTheNextRun()
    {
        using var dir = new TempFolder();
        var runtime = new Runtime(new RuntimeOptions { dataDirectory = dir.path });
        Prefs.SetInt("coins", -7);
        Prefs.SetInt("level", int.MaxValue);
        Prefs.SetString("name", "Zoë \"quoted\" \\ 名前");
        Prefs.SetString("empty", "");
        Prefs.SetInt("gone", 1);
        Prefs.DeleteKey("gone");
        // Nothing calls Flush here: raising the quit event must be enough to write the file.
        runtime.RaiseApplicationQuit();

        var next = new PreferenceStore(Path.Combine(dir.path, "prefs.json"));
        Assert.Equal(-7, next.GetInt("coins"));
        Assert.Equal(int.MaxValue, next.GetInt("level"));
        Assert.Equal("Zoë \"quoted\" \\ 名前", next.GetString("name", "x"));
        // An empty string is a stored value, different from a missing key.
        Assert.True(next.HasKey("empty"));
        Assert.False(next.HasKey("gone"));
        Assert.Empty(dir.log.lines);
    }

    [Fact]
    public void AKeyReadAsAnotherTypeGivesTheDefault()
    {
        using var dir = new TempFolder();
        var store = new PreferenceStore(dir.File("prefs.json"));
        store.SetInt("k", 5);
        // Reading with another type neither converts the 5 nor removes it; the caller just gets
        // its own default, and nothing is logged.
        Assert.Equal(2.5f, store.GetFloat("k", 2.5f));
        Assert.Equal("d", store.GetString("k", "d"));
        // Setting a string under the same key replaces the number, so GetInt falls back to 9 from
        // here on.
        store.SetString("k", "now a string");
        Assert.Equal(9, store.GetInt("k", 9));
        Assert.True(store.HasKey("k"));
        Assert.Empty(dir.log.lines);
    }

    [Fact]
    public void FlushWritesOnlyWhenSomethingChanged()
    {
        using var dir = new TempFolder();
        string file = dir.File("prefs.json");
        var store = new PreferenceStore(file);
        store.GetInt("nothing");
        // Neither reading a missing key nor clearing an empty store counts as a change, so Flush
        // reports success without creating a file.
        store.DeleteAll();
        Assert.True(store.Flush());
        Assert.False(File.Exists(file));

        store.SetInt("a", 1);
        store.Flush();
        // With the file deleted, a later write would show itself by bringing it back.
        File.Delete(file);
        store.SetInt("a", 1); // same value: nothing to write
        store.Flush();
        Assert.False(File.Exists(file));
        Assert.Empty(Directory.GetFiles(dir.path)); // no temporary file left behind either
    }

    /// <summary>
    /// Two kinds of fault are covered: files that cannot be read as a whole, and readable ones
    /// whose value is not an int. The number 99999999999 is in the second group because it exceeds
    /// the int maximum of 2147483647.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0xFF, 0xFE, 0x00, 0x13, 0x37 }, "damaged")]
    [InlineData(new byte[0], "damaged")]
    // {"strings":{"<byte 0x8B>":"x"}}: well-formed JSON around a key that is not UTF-8
    [InlineData(new byte[] { 0x7B, 0x22, 0x73, 0x74, 0x72, 0x69, 0x6E, 0x67, 0x73, 0x22, 0x3A, 0x7B, 0x22, 0x8B, 0x22, 0x3A, 0x22, 0x78, 0x22, 0x7D, 0x7D }, "not valid UTF-8")]
    [InlineData("{\"ints\":{\"coins\":12", "damaged")]
    [InlineData("[1,2,3]", "damaged")]
    [InlineData("{\"ints\":5}", "damaged")]
    [InlineData("{\"ints\":{\"coins\":\"twelve\"}}", "wrong type")]
    [InlineData("{\"ints\":{\"coins\":1.5}}", "wrong type")]
    [InlineData("{\"ints\":{\"coins\":99999999999}}", "wrong type")]
    public void ADamagedFileGivesDefaultsAndIsKeptAsideAtTheNextSave(object content, string warning)
    {
        using var dir = new TempFolder();
        string file = dir.File("prefs.json");
        // The parameter is an object because some cases need raw bytes that no string could hold;
        // text cases are turned into UTF-8 here.
        byte[] original = content is string s ? System.Text.Encoding.UTF8.GetBytes(s) : (byte[])content;
        File.WriteAllBytes(file, original);

        var store = new PreferenceStore(file);
        // The default 3 appears in none of the files, so getting it proves that the bad content
        // was not used.
        Assert.Equal(3, store.GetInt("coins", 3));
        Assert.True(dir.log.Contains(LogLevel.Warning, warning));

        store.Flush(); // nothing changed: the damaged file must stay untouched
        Assert.Equal(original, File.ReadAllBytes(file));

        store.SetInt("coins", 4);
        // The first real change triggers the save, and the old bytes must move to the .corrupt
        // file before the new content takes their place.
        Assert.True(store.Flush());
        Assert.Equal(original, File.ReadAllBytes(file + ".corrupt"));
        Assert.Equal(4, new PreferenceStore(file).GetInt("coins"));
    }

    [Fact]
    public void GoodEntriesNextToBadOnesAreKept()
    {
        using var dir = new TempFolder();
        string file = dir.File("prefs.json");
        // Each known section holds one bad and one good entry: text as an int, true as a float and
        // a number as a string. That makes the 3 in the warning; the unknown section is not
        // counted.
        File.WriteAllText(file, "{\"ints\":{\"bad\":\"x\",\"good\":2},\"floats\":{\"f\":true,\"g\":0.25},\"strings\":{\"s\":3,\"t\":\"ok\"},\"later\":[1]}");
        var store = new PreferenceStore(file);
        Assert.Equal((2, 0.25f, "ok"), (store.GetInt("good"), store.GetFloat("g"), store.GetString("t")));
        Assert.False(store.HasKey("bad"));
        Assert.True(dir.log.Contains(LogLevel.Warning, "3 value(s) of the wrong type"));
    }

    [Fact]
    public void AnUnwritableFolderIsLoggedOnceAndNeverThrown()
    {
        using var dir = new TempFolder();
        // A file where the folder should be: fails even for a user that ignores permissions.
        string blocker = dir.File("data");
        File.WriteAllText(blocker, "");
        var store = new PreferenceStore(Path.Combine(blocker, "prefs.json"));
        store.SetInt("a", 1);

        // The failure comes back as false, so a caller can go on without catching anything.
        Assert.False(store.Flush());
        store.SetInt("a", 2);
        Assert.False(store.Flush());

        Assert.Equal(2, store.GetInt("a"));
        // The change stays marked as unsaved after a failed write, so a later Flush tries again,
        // as the second call above does.
        Assert.True(store.hasUnsavedChanges);
        // Two flushes failed but only one error is logged, which keeps repeated saves from
        // flooding the log.
        Assert.Single(dir.log.lines, l => l.level == LogLevel.Error);
    }
}

public class PreferenceFileFormTests
{
    [Fact]
    public void A_byte_order_mark_is_accepted_and_unknown_sections_survive_a_save()
    {
        using var dir = new TempFolder();
        string path = dir.File("prefs.json");
        // Holds one known section and two unknown ones; the nested array, fraction and null would
        // show any loss or reformatting.
        const string later = "{\"ints\":{\"numKey\":2},\"vectors\":{\"cam\":[1,2.5,{\"z\":null}]},\"flags\":\"on\"}";
        // The mark is written as its UTF-8 bytes in front of the JSON, as some editors do.
        File.WriteAllBytes(path, [.. "\uFEFF"u8, .. System.Text.Encoding.UTF8.GetBytes(later)]);

        var store = new PreferenceStore(path);
        Assert.Equal(2, store.GetInt("numKey"));
        // A changed value is needed, because Flush writes nothing for an unchanged store and the
        // file would then survive trivially.
        store.SetInt("numKey", 3);
        Assert.True(store.Flush());
        Assert.Empty(dir.log.lines);

        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(path));
        // Compares the raw JSON text, so the unknown value has to be carried over exactly and not
        // merely with an equal meaning.
        Assert.Equal("[1,2.5,{\"z\":null}]", doc.RootElement.GetProperty("vectors").GetProperty("cam").GetRawText());
        Assert.Equal("on", doc.RootElement.GetProperty("flags").GetString());
        Assert.Equal(3, new PreferenceStore(path).GetInt("numKey"));
    }
}
