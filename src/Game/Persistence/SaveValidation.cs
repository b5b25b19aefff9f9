/*
 * Repairs an already loaded SaveContainer in place. Apply goes through the levels and coins, the
 * test value, the shop, the missions and the daily reward in turn; its helpers return a value
 * unchanged when it is in range, or log a warning and return a permitted substitute. An
 * out-of-range number therefore costs that one field, not the whole save. The source text only
 * labels the log lines.
 */
using Highline.Engine;

namespace Highline.Game.Persistence;

/// <summary>
/// Brings values read from a file back into the ranges the game relies on, logging each fix.
/// Anything not checked here is used as read.
/// </summary>
internal static class SaveValidation
{
    public static void Apply(SaveContainer c, string source)
    {
        // The inner call raises and the outer one lowers, so at most one of them logs: 0 becomes
        // 1, 250000 becomes 100000.
        c.i_levels = AtMost(AtLeast(c.i_levels, 1, "i_levels", source), SaveLimits.MaxLevel, "i_levels", source);
        c.i_levelsBonus = AtMost(AtLeast(c.i_levelsBonus, 1, "i_levelsBonus", source), SaveLimits.MaxLevel, "i_levelsBonus", source);
        c.i_Coins = AtMost(AtLeast(c.i_Coins, 0, "i_Coins", source), SaveLimits.MaxCoins, "i_Coins", source);
        c.i_LongJump = AtLeast(c.i_LongJump, 0, "i_LongJump", source);

        float ab = c.ab_testing_class.f_ab_testing_value;
        if (ab < 0f || ab > 1f)
        {
            float kept = Math.Clamp(ab, 0f, 1f);
            Log.Warning($"Save {source}: f_ab_testing_value = {ab} lies outside 0..1; using {kept}.");
            c.ab_testing_class.f_ab_testing_value = kept;
        }

        var shop = c.shop;
        // The match is exact and case-sensitive, so "Normal" is replaced by "normal".
        if (Array.IndexOf(ClothesTypes, shop.s_clothes_type) < 0)
        {
            Log.Warning($"Save {source}: s_clothes_type \"{shop.s_clothes_type}\" is none of {string.Join(", ", ClothesTypes)}; using \"{ClothesTypes[0]}\".");
            shop.s_clothes_type = ClothesTypes[0];
        }

        var m = c.missionsProgression;
        m.i_DayOfLastMissionStart = Day(m.i_DayOfLastMissionStart, "i_DayOfLastMissionStart", source);
        if (m.missionsArray.Length != MissionsProgression.SlotCount)
        {
            Log.Warning($"Save {source}: missionsArray has {m.missionsArray.Length} slots, not {MissionsProgression.SlotCount}; resized.");
            var slots = m.missionsArray;
            // Resize keeps the leading slots, cuts any surplus and pads with default values; it
            // builds a new array, so the result has to be assigned back.
            Array.Resize(ref slots, MissionsProgression.SlotCount);
            m.missionsArray = slots;
        }

        var d = c.dailyRewardProgression;
        d.i_DayOfLastDailyReward = Day(d.i_DayOfLastDailyReward, "i_DayOfLastDailyReward", source);
        // -1 is a legal step, and no upper bound is applied here.
        d.i_current_reward_step = AtLeast(d.i_current_reward_step, -1, "i_current_reward_step", source);
    }

    /// <summary>The clothes families the shop knows; the first is a new save's.</summary>
    public static readonly string[] ClothesTypes = { "normal", "special", "normal_head" };

    private static int AtMost(int value, int max, string name, string source)
    {
        if (value <= max) return value;
        Log.Warning($"Save {source}: {name} = {value} is above {max}; using {max}.");
        return max;
    }

    private static int AtLeast(int value, int min, string name, string source)
    {
        if (value >= min) return value;
        Log.Warning($"Save {source}: {name} = {value} is below {min}; using {min}.");
        return min;
    }

    /// <summary>A stored day of the month; outside -1..31 it means nothing, so it becomes "never" (-1).</summary>
    private static int Day(int value, string name, string source)
    {
        // 32 becomes -1 rather than being clamped to 31, which would pass for a real day.
        if (value >= -1 && value <= 31) return value;
        Log.Warning($"Save {source}: {name} = {value} is no day of the month; using -1.");
        return -1;
    }
}
