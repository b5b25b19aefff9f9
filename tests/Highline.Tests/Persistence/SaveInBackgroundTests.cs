/*
 * Checks that a save handed to the background writer leaves readable files at each step, that
 * waiting saves merge and that quitting waits. The tests set SaveFileWriter.afterStep to a
 * callback that signals held and blocks on release, so the test thread can look at the folder,
 * queue more saves or begin a quit while the write stands still. Wait for held before looking, and
 * set release before anything that waits for the writer.
 */
using Highline.Game.Persistence;
using Xunit;

namespace Highline.Tests.Persistence;

/// <summary>The game's saves are written by a background writer while the frames go on.</summary>
public class SaveInBackgroundTests : SaveFixture
{
    /// <summary>
    /// Neither event is reset, so once release is set later steps pass straight through.
    /// </summary>
    private readonly ManualResetEventSlim held = new(), release = new();

    /// <summary>The writer stops after <paramref name="step"/> until released, as a process killed there would.</summary>
    private void HoldWriterAfter(string step)
    {
        SaveFileWriter.afterStep = s =>
        {
            if (s != step) return;
            held.Set();
            release.Wait();
        };
    }

    private static int? LevelIn(string file) => File.Exists(file) ? SaveFileReader.Read(file).i_levels : null;

    private void SaveLevel(int level)
    {
        SC_SaveManager.saveContainer.i_levels = level;
        // Save returns before the write is done; a caller that needs the file has to wait
        // separately.
        Assert.True(SC_SaveManager.Save());
    }

    [Theory]
    [InlineData("new save written aside")]
    [InlineData("current save copied")]
    [InlineData("backup replaced")]
    [InlineData("save replaced")]
    public void A_process_killed_while_the_writer_is_mid_save_leaves_the_last_or_the_previous_good_save(string step)
    {
        StartManager();
        SaveLevel(5);
        SaveLevel(6);
        // The writer must be idle before the hook is set, or the hook could stop the write of
        // level 6 instead of level 7.
        SaveWriteQueue.WaitForWrites();

        HoldWriterAfter(step);
        SaveLevel(7);
        // The frame went on before the disk work was done.
        Assert.True(held.Wait(TimeSpan.FromSeconds(10)));
        string killed = Path.Combine(dataDir, "killed");
        Directory.CreateDirectory(killed);
        // GetFiles does not descend into folders, so the copy is not copied into itself.
        foreach (string f in Directory.GetFiles(dataDir)) File.Copy(f, Path.Combine(killed, Path.GetFileName(f)));
        release.Set();

        int? main = LevelIn(Path.Combine(killed, "Save.s"));
        // The save holds 6 until the new file takes its place and 7 afterwards. A missing file
        // gives null and fails.
        Assert.True(main is 6 or 7, $"the save holds {main?.ToString() ?? "nothing"}");
        Assert.True(LevelIn(Path.Combine(killed, "Save.s.bak")) is 5 or 6);
        Assert.Equal(main, SaveFileStore.LoadOrCreate(Path.Combine(killed, "Save.s")).i_levels);
    }

    [Fact]
    public void Saves_that_wait_behind_a_slow_write_collapse_into_the_newest_and_the_next_start_reads_it()
    {
        StartManager();
        var replaced = new List<int>();
        // Records the level of each file that reaches savePath, and blocks only on the first.
        SaveFileWriter.afterStep = s =>
        {
            if (s != "save replaced") return;
            replaced.Add(SaveFileReader.Read(savePath).i_levels);
            if (replaced.Count == 1) { held.Set(); release.Wait(); }
        };
        SaveLevel(1);
        Assert.True(held.Wait(TimeSpan.FromSeconds(10)));
        SaveLevel(2);
        SaveLevel(3);
        SC_SaveManager.saveContainer.shop.li_dances.Add("Robot");
        SaveLevel(4);
        release.Set();

        // The next run waits for what this one handed over.
        NewRuntime();
        StartManager();
        Assert.Equal(4, SC_SaveManager.saveContainer.i_levels);
        Assert.Equal(new[] { "Robot" }, SC_SaveManager.saveContainer.shop.li_dances);
        // Level 1 was in flight, 2 and 3 were overtaken while it was held, and 4 took the list
        // entry with it.
        Assert.Equal(new[] { 1, 4 }, replaced);
        Assert.Equal(1, LevelIn(backupPath));
    }

    [Fact]
    public async Task Quitting_waits_for_the_write_in_flight()
    {
        var manager = StartManager();
        HoldWriterAfter("new save written aside");
        SaveLevel(8);
        Assert.True(held.Wait(TimeSpan.FromSeconds(10)));

        var quit = Task.Run(manager.OnApplicationQuit);
        // WhenAny returns the delay when the quit is still blocked after 200 ms.
        Assert.NotSame(quit, await Task.WhenAny(quit, Task.Delay(200)));
        release.Set();
        await quit.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(8, LevelIn(savePath));
    }
}
