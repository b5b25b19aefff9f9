using Highline.Engine;
using Highline.Game.Persistence;

namespace Highline.Game.UI.Rewards;

/// <summary>
/// The hero brought in a fifth at a time: each showing (and each doubled step) adds a step to the
/// first hero neither unlocked nor complete. A hero at five steps is held on the panel until the
/// player unlocks it, so a complete hero is never passed over and lost.
/// </summary>
public static class HeroProgress
{
    public const int Steps = 5;
    public const int PercentPerStep = 20;

    public static bool IsUnlocked(int n) => Prefs.GetInt(PrefKeys.Indexed(PrefKeys.CharPrefix, n), 0) != 0;

    /// <summary>The hero the panel is about: one complete and still locked first, else the first still growing; -1 when none is left.</summary>
    public static int Current(int heroCount)
    {
        for (int n = 0; n < heroCount; n++)
            if (!IsUnlocked(n) && PrefKeys.GetSkinProgress(n) >= Steps) return n;
        for (int n = 0; n < heroCount; n++)
            if (!IsUnlocked(n)) return n;
        return -1;
    }

    /// <summary>One step for the current hero; returns its index (or -1) and its steps after the step.</summary>
    public static (int hero, int steps) Step(int heroCount)
    {
        int n = Current(heroCount);
        if (n < 0) return (-1, 0);
        int steps = Math.Min(Steps, PrefKeys.GetSkinProgress(n) + 1);
        Prefs.SetInt(PrefKeys.Indexed(PrefKeys.SkinProgressPrefix, n), steps);
        return (n, steps);
    }

    public static void Unlock(int n)
    {
        Prefs.SetInt(PrefKeys.Indexed(PrefKeys.CharPrefix, n), 1);
        Prefs.SetInt(PrefKeys.CurrentChar, n);
    }
}
