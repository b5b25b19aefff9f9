using Highline.Engine;
using Highline.Game.Persistence;
using Highline.Game.Services.RemoteConfig;
using Xunit;

namespace Highline.Tests.Services.RemoteConfig;

public sealed class AppOpenStartsTests : RemoteConfigFixture
{
    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(2, 2, true)]
    [InlineData(5, 2, true)]
    [InlineData(2, 3, false)]
    [InlineData(3, 3, true)]
    [InlineData(100, 0, false)]
    [InlineData(100, -1, false)]
    public void App_open_ads_start_once_the_start_count_reaches_the_setting(int starts, int aoaControl, bool shown)
        => Assert.Equal(shown, AppOpenRule.Allows(starts, aoaControl));

    /// <summary>What the ad controller does when it is created: count the start and read the setting.</summary>
    private static bool StartCounts()
    {
        int count = PrefKeys.GetCountAOA() + 1;
        Prefs.SetInt(PrefKeys.CountAOA, count);
        return AppOpenRule.Allows(count, PrefKeys.GetAOAControl());
    }

    [Theory]
    // remote AOAControl fetched at every start (null: the key is not on the server), app-open allowed at starts 1..4
    [InlineData(null, false, true, true, true)]
    [InlineData("3", false, false, true, true)]
    [InlineData("0", false, false, false, false)]
    public void A_fetched_setting_takes_effect_from_the_next_start(string? remote, bool first, bool second, bool third, bool fourth)
    {
        WriteServer(remote is null ? "{}" : "{\"values\":{\"AOAControl\":" + remote + "}}");
        var shown = new List<bool>();
        for (int start = 1; start <= 4; start++)
        {
            if (start > 1) NewRun();
            // The ad controller reads the setting when it is created, before this start's fetch answers.
            shown.Add(StartCounts());
            StartControl();
            rt.Run(FetchFrames);
        }
        Assert.Equal(new[] { first, second, third, fourth }, shown);
    }
}
