using System.Text.Json;
using Highline.Desktop.Host;
using Highline.Game.Common.Launch;
using Xunit;

namespace Highline.Tests.Host;

public class BoostedStartTests
{
    // The development key E grants the boost before the first tap, so the first-tap pause fires the cannon.
    private const string GrantBoost = "5 key E down\n6 key E up";

    [Fact]
    public void The_expert_bot_shot_off_by_the_start_boost_stays_on_the_course_and_wins()
    {
        using var dir = new TempDir();
        var s = new GameSession(new HostOptions { headless = true, level = 1, bot = BotKind.Expert, json = true, dev = true },
            dir.path, 1, InputScript.Parse(GrantBoost, "t"), audio: null);
        HeadlessHost.Run(s, 0);
        s.End();

        using var doc = JsonDocument.Parse(s.RaceJson());
        Assert.Equal("win", doc.RootElement.GetProperty("result").GetString());
    }
}
