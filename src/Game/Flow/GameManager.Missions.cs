using Highline.Game.Common;

namespace Highline.Game.Flow;

// The daily missions and the daily reward as the race cycle reaches them; the scene sets both.
public partial class GameManager
{
    /// <summary>Opens the day's missions for a reason; closing them shows what follows. Unset: straight on.</summary>
    public Action<e_statecalled>? openDailyMissions;
    /// <summary>Opens the daily reward when today's is still to take.</summary>
    public Func<bool>? tryDailyReward;
}
