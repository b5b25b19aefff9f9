/*
 * Checks that a startup profile which can't be set up costs a warning, not the start of the game.
 */
using Highline.Desktop.Host;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Host;

public class StartupJitProfileTests
{
    [Fact]
    public void A_file_where_the_profile_folder_goes_is_logged_and_the_start_goes_on()
    {
        using var tmp = new TempDir();
        // A file under the folder's name keeps the folder from being created.
        File.WriteAllText(Path.Combine(tmp.path, StartupJitProfile.Folder), "not a folder");
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            StartupJitProfile.Start(tmp.path);
            Assert.True(log.Contains(LogLevel.Warning, "starting without it"));
        }
        finally { Log.RemoveSink(log); }
    }
}
