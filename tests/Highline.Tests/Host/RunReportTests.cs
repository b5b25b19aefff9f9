/*
 * Checks the JSON line a RunReport builds: keys in first-added order, escaped text, numbers in
 * short form and callbacks run when the line is made.
 */
using System.Text.Json;
using Highline.Game.Common.Launch;
using Xunit;

namespace Highline.Tests.Host;

public class RunReportTests
{
    [Fact]
    public void OneParseableLineInFirstAddedOrder()
    {
        var report = new RunReport();
        report.Add("level", 3);
        report.Add("name", "Tom \"the\" Racer\n");
        report.Add("won", true);
        report.Add("ratio", 0.1f);
        report.Add("bad", float.NaN);
        report.Add("none", null);
        // A vector becomes an array of its three components, with 109.17 printed without float
        // noise.
        report.Add("at", new System.Numerics.Vector3(0f, 109.17f, -2.5f));
        report.Add("level", 4L);
        // The callback adds its value during ToJson, so "late" comes last.
        report.OnCollect(() => report.Add("late", 2.5));

        string json = report.ToJson();
        Assert.DoesNotContain('\n', json);
        Assert.Equal("""{"level":4,"name":"Tom \u0022the\u0022 Racer\n","won":true,"ratio":0.1,"bad":null,"none":null,"at":[0,109.17,-2.5],"late":2.5}""", json);
        using var doc = JsonDocument.Parse(json);
        Assert.Equal("Tom \"the\" Racer\n", doc.RootElement.GetProperty("name").GetString());
    }
}
