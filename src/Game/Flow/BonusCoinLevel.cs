using Highline.Engine;
using Highline.Game.Persistence;

namespace Highline.Game.Flow;

/// <summary>
/// Every fourth level can be a level of coins alone, but only when the end screen's offer asked
/// for it; any other build clears that request.
/// </summary>
public static class BonusCoinLevel
{
    public static bool Decide(int level, bool hasLevelManager)
    {
        bool bonus = level > 0 && level % 4 == 0 && hasLevelManager && PrefKeys.GetCallLevelBonusCoin() == 1;
        if (!bonus) Prefs.SetInt(PrefKeys.CallLevelBonusCoin, 0);
        return bonus;
    }
}
