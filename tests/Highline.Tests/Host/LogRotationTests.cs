/*
 * Checks that starting the game moves the last log aside and keeps a single older one, by acting
 * out three starts in one folder.
 */
using Highline.Desktop.Host;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Host;

public class LogRotationTests
{
    [Fact]
    public void Each_start_keeps_the_previous_runs_log_and_only_that_one()
    {
        using var dir = new TempDir();
        string log = Path.Combine(dir.path, "highline.log");
        string previous = Path.Combine(dir.path, "highline.1.log");

        void Run(string line)
        {
            // One start: rotate, then write. The sink is closed on return, so the next call can
            // move the file.
            using var sink = new FileLogSink(LogRotation.Rotate(log));
            sink.Write(LogLevel.Error, line);
        }

        Run("first run crashed");
        Assert.False(File.Exists(previous));
        Run("second run");
        Assert.Contains("first run crashed", File.ReadAllText(previous));
        Assert.Contains("second run", File.ReadAllText(log));
        Run("third run");
        Assert.Contains("second run", File.ReadAllText(previous));
        // The second rotation must replace the older log, not append to it.
        Assert.DoesNotContain("first run", File.ReadAllText(previous));
        Assert.Contains("third run", File.ReadAllText(log));
    }
}
