/*
 * Checks the JSON line built from values added to the static HostReport: key order, escaping,
 * number format and late additions. The report is shared by the whole process, so it is cleared
 * before and after use.
 */
using System.Text.Json;
using Highline.Game.Scenes;
using Xunit;

namespace Highline.Tests.Host;

public class HostReportTests : IDisposable
{
    public void Dispose() => HostReport.Clear();

    [Fact]
    public void OneParseableLineInFirstAddedOrder()
    {
        HostReport.Clear();
        HostReport.Add("level", 3);
        HostReport.Add("name", "Tom \"the\" Racer\n");
        HostReport.Add("won", true);
        HostReport.Add("ratio", 0.1f);
        // JSON has no NaN, so it must come out as null.
        HostReport.Add("bad", float.NaN);
        HostReport.Add("none", null);
        // A repeated key takes the new value but keeps its first place, so level prints 4 at the
        // front.
        HostReport.Add("level", 4L);
        HostReport.OnCollect(() => HostReport.Add("late", 2.5));

        string json = HostReport.ToJson();
        Assert.DoesNotContain('\n', json);
        Assert.Equal("""{"level":4,"name":"Tom \u0022the\u0022 Racer\n","won":true,"ratio":0.1,"bad":null,"none":null,"late":2.5}""", json);
        using var doc = JsonDocument.Parse(json);
        Assert.Equal("Tom \"the\" Racer\n", doc.RootElement.GetProperty("name").GetString());
    }
}
