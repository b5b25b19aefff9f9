using Highline.Desktop.Host;
using Highline.Engine;
using Highline.Game.Common.Launch;
using Xunit;

namespace Highline.Tests.Host;

public class UndrawnRunTests
{
    // A headless run leaves undone what only changes the looks; a race must end exactly as the
    // same race seen in the window, down to the frame and the coin.
    [Fact]
    public void A_race_nobody_sees_ends_exactly_as_the_same_race_drawn()
    {
        string Race(bool headless)
        {
            using var folder = new TempDir();
            var s = new GameSession(new HostOptions { headless = headless, level = 3, bot = BotKind.Expert, json = true }, folder.path, 7, InputScript.Empty(), audio: null);
            Assert.Equal(!headless, Runtime.Current.Options.drawn);
            HeadlessHost.Run(s, 0);
            s.End();
            return s.RaceJson();
        }
        string drawn = Race(headless: false);
        Assert.Contains("\"result\"", drawn);
        Assert.Equal(drawn, Race(headless: true));
    }
}
