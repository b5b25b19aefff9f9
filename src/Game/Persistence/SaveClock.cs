using Highline.Engine;

namespace Highline.Game.Persistence;

/// <summary>The local time the save code stamps files with; the game never reads the wall clock itself.</summary>
internal static class SaveClock
{
    public static DateTime Now() => Runtime.HasCurrent ? Application.localNow : default;
}
