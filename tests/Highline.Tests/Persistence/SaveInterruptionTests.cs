/*
 * Walks one save through its file operations and checks what each would leave behind. Snapshot
 * serves as SaveFileWriter.afterStep and copies the data folder's files under the step's name; the
 * test then loads each copy on its own. SaveAndWait makes sure that the snapshots are complete
 * before the loop reads them.
 */
using Highline.Game.Persistence;
using Xunit;

namespace Highline.Tests.Persistence;

/// <summary>A stop at any point of a save: the folder is copied as it stands after each file operation, then started from.</summary>
public class SaveInterruptionTests : SaveFixture
{
    private readonly List<(string step, string folder)> snapshots = new();

    private void Snapshot(string step)
    {
        // The count is read before the entry is added, so the folders are stop-0, stop-1 and so
        // on.
        string folder = Path.Combine(dataDir, "stop-" + snapshots.Count);
        Directory.CreateDirectory(folder);
        foreach (string f in Directory.GetFiles(dataDir)) File.Copy(f, Path.Combine(folder, Path.GetFileName(f)));
        snapshots.Add((step, folder));
    }

    private static int? LevelIn(string file)
        => File.Exists(file) ? SaveContainer.Load(file).i_levels : null;

    [Fact]
    public void After_a_stop_at_any_step_the_save_and_its_backup_hold_the_last_two_good_saves()
    {
        StartManager();
        SC_SaveManager.saveContainer.i_levels = 5;
        SC_SaveManager.SaveAndWait();
        SC_SaveManager.saveContainer.i_levels = 6;
        SC_SaveManager.SaveAndWait();

        // At this point the save holds 6 and the backup 5.
        Snapshot("before the save");
        SaveFileWriter.afterStep = Snapshot;
        SC_SaveManager.saveContainer.i_levels = 7;
        Assert.True(SC_SaveManager.SaveAndWait());
        SaveFileWriter.afterStep = null;
        // The count includes the snapshot taken before the save, so the hook must have run at
        // least three times.
        Assert.True(snapshots.Count >= 4, "every file operation is a point to stop at");

        foreach (var (step, folder) in snapshots)
        {
            int? main = LevelIn(Path.Combine(folder, "Save.s"));
            int? backup = LevelIn(Path.Combine(folder, "Save.s.bak"));
            Assert.True(main is 6 or 7, $"stopped after '{step}': the save holds {main?.ToString() ?? "nothing"}");
            Assert.True(backup is 5 or 6, $"stopped after '{step}': the backup holds {backup?.ToString() ?? "nothing"}");

            Assert.Equal(main, SaveFileStore.LoadOrCreate(Path.Combine(folder, "Save.s")).i_levels);
            // A file moved aside would mean that the start found the save unreadable.
            Assert.Empty(Directory.GetFiles(folder, "Save.s.corrupt-*"));
        }
    }
}
