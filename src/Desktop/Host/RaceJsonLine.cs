using System.Text;
using System.Text.Json;
using Highline.Game.Common.Launch;

namespace Highline.Desktop.Host;

/// <summary>The one JSON object a bot's race ends with: level, result, place, coins, seconds, frames.</summary>
public static class RaceJsonLine
{
    public static string Format(GameLaunch launch, int frames)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            if (launch.outcome is RaceOutcome o)
            {
                w.WriteNumber("level", o.level);
                w.WriteString("result", o.resultName);
                w.WriteNumber("place", o.place);
                w.WriteNumber("coins", o.coins);
                w.WriteNumber("seconds", Math.Round(o.seconds, 2));
            }
            else
            {
                if (launch.level is int level) w.WriteNumber("level", level); else w.WriteNull("level");
                // The frame limit came first: the race has no result.
                w.WriteNull("result");
                w.WriteNull("place");
                w.WriteNull("coins");
                w.WriteNull("seconds");
            }
            w.WriteNumber("frames", frames);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
