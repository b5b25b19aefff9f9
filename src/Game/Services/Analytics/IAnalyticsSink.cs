namespace Highline.Game.Services.Analytics;

/// <summary>Where analytics events go. Parameters are name and value pairs (text or numbers).</summary>
public interface IAnalyticsSink
{
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>>? parameters);
}
