using Highline.Desktop.Host;
using Highline.Game.Common.Launch;
using Highline.Game.Flow;
using Highline.Game.Persistence;
using Xunit;

namespace Highline.Tests.Host;

/// <summary>The shipped recorded runs: a fall, the death screen, then the skip or the decline.</summary>
public class DeathScriptTests : IDisposable
{
    private readonly TempDir dir = new();

    public void Dispose() => dir.Dispose();

    [Theory]
    [InlineData("death-skip.input", AdAnswer.Grant, 1000, 2, 0)]
    // The decline comes before the countdown could end, so the end screen is up for the collect press.
    [InlineData("death-decline.input", AdAnswer.Refuse, 1500, 1, 5)]
    public void A_recorded_fall_ends_on_the_level_its_choice_leads_to(string script, AdAnswer ads, int frames, int level, int bankedCoins)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "scripts", script);
        var s = new GameSession(new HostOptions { headless = true, frames = frames, ads = ads, dailyMissions = false }, dir.path, 1, InputScript.Load(path), audio: null);
        HeadlessHost.Run(s, 0);

        GameManager flow = GameManager.Instance!;
        Assert.Equal(RaceResult.Death, s.launch.outcome?.result);
        Assert.Equal(level, flow.CurrentLevel);
        Assert.True(flow.player.IsWait);
        Assert.Equal(bankedCoins, SC_SaveManager.saveContainer.i_Coins);
        s.End();
    }
}
