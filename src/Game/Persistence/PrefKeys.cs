using System.Globalization;
using Highline.Engine;

namespace Highline.Game.Persistence;

/// <summary>
/// The small counters and one-time flags kept in the preference store, each with the default its
/// readers use. Keys read with different defaults by different readers have one reader per use.
/// </summary>
public static class PrefKeys
{
    public const string IndexHeroMobControl = "IndexHeroMobControl";
    public const string NumberBoss = "NumberBoss";
    public const string HP_Player = "HP_Player";
    public const string HeartSlap = "HeartSlap";
    public const string PowerSlap = "PowerSlap";
    public const string RankPVP_Player = "RankPVP_Player";
    public const string numKey = "numKey";
    public const string IsFreeClaim = "IsFreeClaim";
    public const string CharPrefix = "Char";
    public const string SkinProgressPrefix = "SkinProgress";
    public const string CurrentChar = "CurrentChar";
    public const string IsFirstTime = "IsFirstTime";
    public const string FirstShop = "FirstShop";
    public const string FirstHelicopterScene = "FirstHelicopterScene";
    public const string CountInterAds = "CountInterAds";
    public const string CountInter_Lose = "CountInter_Lose";
    public const string CallLevelBonusCoin = "CallLevelBonusCoin";
    public const string FreeBonusCoin = "FreeBonusCoin";
    public const string IndexBuild = "IndexBuild";
    public const string LevelBuildPrefix = "LevelBuild_";
    public const string IsGetBuild = "IsGetBuild";
    public const string CountAOA = "CountAOA";
    public const string AOAControl = "AOAControl";
    public const string SwitchStatus = "SwitchStatus";
    public const string level = "level";

    /// <summary>Keys made of a prefix and an index: the invariant decimal index, no separator ("Char0", "LevelBuild_3").</summary>
    public static string Indexed(string prefix, int n) => prefix + n.ToString(CultureInfo.InvariantCulture);

    public static int GetIndexHeroMobControl() => Prefs.GetInt(IndexHeroMobControl, 0);
    public static int GetNumberBoss() => Prefs.GetInt(NumberBoss, 0);
    /// <summary>Never written: always the base health of 100.</summary>
    public static int GetHP_Player() => Prefs.GetInt(HP_Player, 100);
    public static int GetHeartSlap() => Prefs.GetInt(HeartSlap, 0);
    public static int GetPowerSlap() => Prefs.GetInt(PowerSlap, 0);
    /// <summary>Never written: always 130.</summary>
    public static int GetRankPVP_Player() => Prefs.GetInt(RankPVP_Player, 130);
    public static int GetNumKey() => Prefs.GetInt(numKey, 0);
    public static int GetIsFreeClaim() => Prefs.GetInt(IsFreeClaim, 0);
    public static int GetChar(int n) => Prefs.GetInt(Indexed(CharPrefix, n), 0);
    public static int GetSkinProgress(int n) => Prefs.GetInt(Indexed(SkinProgressPrefix, n), 0);
    public static int GetIsFirstTime() => Prefs.GetInt(IsFirstTime, 0);
    public static int GetFirstShop() => Prefs.GetInt(FirstShop, 0);
    public static int GetFirstHelicopterScene() => Prefs.GetInt(FirstHelicopterScene, 0);
    public static int GetCountInterAds() => Prefs.GetInt(CountInterAds, 1);
    public static int GetCountInter_Lose() => Prefs.GetInt(CountInter_Lose, 0);
    public static int GetCallLevelBonusCoin() => Prefs.GetInt(CallLevelBonusCoin, 0);
    public static int GetFreeBonusCoin() => Prefs.GetInt(FreeBonusCoin, 0);
    public static int GetIndexBuild() => Prefs.GetInt(IndexBuild, 0);
    public static int GetLevelBuild(int n) => Prefs.GetInt(Indexed(LevelBuildPrefix, n), -1);
    /// <summary>The slap entry screen's reading: a build step is available until one is taken.</summary>
    public static int GetIsGetBuild() => Prefs.GetInt(IsGetBuild, 1);
    public static int GetCountAOA() => Prefs.GetInt(CountAOA, 0);
    public static int GetAOAControl() => Prefs.GetInt(AOAControl, 2);
    /// <summary>The castle mini-game's level label: a fresh install shows level 1.</summary>
    public static int GetLevelForLabel() => Prefs.GetInt(level, 1);
    /// <summary>The castle mini-game's next-level button: adds one to what it reads, 0 when never written.</summary>
    public static int GetLevelForIncrement() => Prefs.GetInt(level, 0);

    // "CurrentChar" and "SwitchStatus" are stored and never read, so they have no reader here.
}
