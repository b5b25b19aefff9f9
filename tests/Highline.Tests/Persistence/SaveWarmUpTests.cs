/*
 * Runs the save writer's warm-up next to an existing save and backup, then checks that both keep
 * their text.
 */
using Highline.Game.Persistence;
using Xunit;

namespace Highline.Tests.Persistence;

public class SaveWarmUpTests : SaveFixture
{
    [Fact]
    public void The_warm_up_leaves_the_save_and_its_backup_as_they_were_and_no_scratch_behind()
    {
        File.WriteAllText(savePath, "the save");
        File.WriteAllText(backupPath, "the backup");

        SaveFileWriter.RunWarmUp(savePath);

        // Comparing the whole folder listing catches a leftover file under any name.
        Assert.Equal(new[] { "Save.s", "Save.s.bak" }, Directory.GetFiles(dataDir).Select(Path.GetFileName).Order());
        Assert.Equal("the save", File.ReadAllText(savePath));
        Assert.Equal("the backup", File.ReadAllText(backupPath));
    }
}
