using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Services.Analytics;

/// <summary>
/// The one door to analytics. The game's own events go out only once the remote configuration has
/// finished its start-up (<see cref="ConstanceGame.IS_COMPLETE_ANALYTICS"/>); the login at start
/// always does. The sink belongs to the runtime that set it, so one run never writes into another's.
/// </summary>
public static class GameAnalytics
{
    public const string LoginEvent = "login";

    private static IAnalyticsSink? sink;
    private static readonly RuntimeScope scope = new();

    /// <summary>The sink of the current run: the JSON-lines file in its data folder unless one was set.</summary>
    public static IAnalyticsSink Sink
    {
        get
        {
            if (scope.IsNewRuntime() || sink is null) sink = new JsonLinesAnalytics(Runtime.Current.Options.dataDirectory);
            return sink;
        }
        set
        {
            scope.IsNewRuntime();
            sink = value;
        }
    }

    /// <summary>Logs one of the game's events; false (nothing logged) while the analytics are not ready.</summary>
    public static bool LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>>? parameters = null)
    {
        if (!ConstanceGame.IS_COMPLETE_ANALYTICS) return false;
        Sink.LogEvent(name, parameters);
        return true;
    }

    /// <summary>The service's standard login event, logged at start whatever the state of the configuration.</summary>
    public static void LogLogin() => Sink.LogEvent(LoginEvent, null);
}
