/*
 * Starts a manager on damaged, missing or half-written files and checks which progress it ends up
 * with. Damaged makes the broken save, and Backup writes a good one beside it with level 12 and
 * 340 coins; these differ from both the sample and the defaults, so the asserts can tell the
 * source. A refused file is moved aside, not deleted. Other tests look at the write side, where
 * afterStep can throw in the middle of a save.
 */
using System.Text;
using Highline.Engine;
using Highline.Game.Persistence;
using Xunit;

namespace Highline.Tests.Persistence;

/// <summary>Damaged save files: the game always starts, with the backup's progress when there is one.</summary>
public class SaveRecoveryTests : SaveFixture
{
    public enum Damage { TruncatedAtStart, TruncatedInHeader, TruncatedMidway, TruncatedBeforeLastTag, RandomBytes, EntityExpansion, ExternalEntity, NotASave, Empty }

    private byte[] Damaged(Damage damage)
    {
        byte[] good = SaveFileWriter.ToBytes(SaveSamples.Full());
        switch (damage)
        {
            case Damage.TruncatedAtStart: return good[..1];
            case Damage.TruncatedInHeader: return good[..60];
            case Damage.TruncatedMidway: return good[..(good.Length / 2)];
            // The closing SaveContainer tag is 16 characters long, so six bytes less cuts into it:
            // the fields are all there, yet the file must be refused.
            case Damage.TruncatedBeforeLastTag: return good[..(good.Length - 6)];
            case Damage.RandomBytes:
                var bytes = new byte[2048];
                // The fixed seed gives the same bytes on each run, so a failure can be repeated.
                new System.Random(7).NextBytes(bytes);
                return bytes;
            case Damage.EntityExpansion:
                var laughs = new StringBuilder("<?xml version=\"1.0\"?>\n<!DOCTYPE SaveContainer [\n<!ENTITY a \"aaaaaaaaaa\">\n");
                // Each entity repeats the one before it ten times: a is 10 characters, b is 100,
                // and j would be 10 to the power of 10. Expanding it would exhaust memory, so the
                // document has to be refused before that.
                for (int i = 1; i < 10; i++) laughs.Append($"<!ENTITY {(char)('a' + i)} \"{string.Concat(Enumerable.Repeat($"&{(char)('a' + i - 1)};", 10))}\">\n");
                laughs.Append("]>\n<SaveContainer><s_Version>&j;</s_Version><i_Coins>5</i_Coins></SaveContainer>");
                return Encoding.UTF8.GetBytes(laughs.ToString());
            case Damage.ExternalEntity:
                // The entity names a local file; the document must be refused, not filled with
                // that file's content.
                return Encoding.UTF8.GetBytes("<?xml version=\"1.0\"?><!DOCTYPE SaveContainer [<!ENTITY x SYSTEM \"file:///etc/passwd\">]><SaveContainer><s_Version>&x;</s_Version></SaveContainer>");
            // Well-formed and with a valid level, so only the name of the root element tells that
            // it is no save.
            case Damage.NotASave: return Encoding.UTF8.GetBytes("<?xml version=\"1.0\"?><Settings><i_levels>9</i_levels></Settings>");
            default: return Array.Empty<byte>();
        }
    }

    private SaveContainer Backup()
    {
        var b = new SaveContainer { i_levels = 12, i_Coins = 340 };
        File.WriteAllBytes(backupPath, SaveFileWriter.ToBytes(b));
        return b;
    }

    [Theory]
    [InlineData(Damage.TruncatedAtStart)]
    [InlineData(Damage.TruncatedInHeader)]
    [InlineData(Damage.TruncatedMidway)]
    [InlineData(Damage.TruncatedBeforeLastTag)]
    [InlineData(Damage.RandomBytes)]
    [InlineData(Damage.EntityExpansion)]
    [InlineData(Damage.ExternalEntity)]
    [InlineData(Damage.NotASave)]
    [InlineData(Damage.Empty)]
    public void A_damaged_save_falls_back_to_the_backup(Damage damage)
    {
        File.WriteAllBytes(savePath, Damaged(damage));
        Backup();

        StartManager();

        Assert.Equal(12, SC_SaveManager.saveContainer.i_levels);
        Assert.Equal(340, SC_SaveManager.saveContainer.i_Coins);
        Assert.True(Logged(LogLevel.Warning, "using the backup"));
        Assert.Single(AsideFiles());
        // Loading the backup does not write it back, so there is no main file until the next save.
        Assert.False(File.Exists(savePath));

        // The next save must not rotate the damaged file over the good backup.
        Assert.True(SC_SaveManager.SaveAndWait());
        // With nothing at savePath there was nothing to rotate, and the backup still holds 12.
        Assert.Equal(12, SaveContainer.Load(backupPath).i_levels);
    }

    [Theory]
    [InlineData(Damage.TruncatedMidway)]
    [InlineData(Damage.RandomBytes)]
    [InlineData(Damage.EntityExpansion)]
    public void With_no_usable_backup_a_new_save_starts_and_the_bad_file_is_kept_aside(Damage damage)
    {
        byte[] bad = Damaged(damage);
        File.WriteAllBytes(savePath, bad);
        // Cut off inside an element, so the backup cannot be read either.
        File.WriteAllText(backupPath, "<SaveContainer><i_levels>");

        StartManager();

        Assert.Equal(1, SC_SaveManager.saveContainer.i_levels);
        Assert.Equal(0, SC_SaveManager.saveContainer.i_Coins);
        Assert.True(Logged(LogLevel.Error, "starting a new save"));
        // The file moved aside must keep its bytes unchanged, so that its content is still there
        // to examine.
        Assert.Equal(bad, File.ReadAllBytes(Assert.Single(AsideFiles())));
    }

    [Fact]
    public void A_write_interrupted_before_the_rename_leaves_the_last_save_loadable()
    {
        StartManager();
        SC_SaveManager.saveContainer.i_levels = 7;
        Assert.True(SC_SaveManager.SaveAndWait());

        SC_SaveManager.saveContainer.i_levels = 8;
        // The exception is thrown inside the save, which has to turn it into a logged error and a
        // false result.
        SaveFileWriter.afterStep = step => { if (step == "new save written aside") throw new IOException("power cut"); };
        Assert.False(SC_SaveManager.SaveAndWait());
        Assert.True(Logged(LogLevel.Error, "power cut"));

        // A crash at that point leaves a temporary file beside the save; the next start ignores it.
        File.WriteAllText(savePath + ".tmp", "<SaveContainer><i_lev");
        SaveFileWriter.afterStep = null;
        NewRuntime();
        StartManager();
        // Level 8 got only as far as the temporary file, so 7 is the last complete save.
        Assert.Equal(7, SC_SaveManager.saveContainer.i_levels);
    }

    [Fact]
    public void Each_save_keeps_the_previous_one_as_backup()
    {
        StartManager();
        SC_SaveManager.saveContainer.i_Coins = 10;
        SC_SaveManager.SaveAndWait();
        // The first save had none before it; this second one makes the save with 10 coins the
        // backup.
        SC_SaveManager.saveContainer.i_Coins = 20;
        SC_SaveManager.SaveAndWait();

        Assert.Equal(20, SaveContainer.Load(savePath).i_Coins);
        Assert.Equal(10, SaveContainer.Load(backupPath).i_Coins);
        Assert.False(File.Exists(savePath + ".tmp"));
    }

    [Fact]
    public void A_save_that_went_missing_is_restored_from_its_backup()
    {
        // Only the backup exists here. With neither file, a start gives a new save at level 1
        // instead.
        Backup();
        StartManager();
        Assert.Equal(12, SC_SaveManager.saveContainer.i_levels);
    }
}
