namespace Highline.Game.Services.RemoteConfig;

/// <summary>The remote-configuration keys the game registers or reads, with their local defaults and accepted ranges.</summary>
public static class RemoteKeys
{
    public const string AOAControl = "AOAControl";
    public const string SwitchStatus = "SwitchStatus";

    /// <summary>The app-open start count used when the server gives none: the same as the preference's own default.</summary>
    public const int AOAControlDefault = 2;

    /// <summary>Start counts beyond this are not a setting anybody meant; 0 or less switches app-open ads off.</summary>
    public const int AOAControlMin = -1000, AOAControlMax = 1000;

    public const int SwitchStatusMin = -1000, SwitchStatusMax = 1000;

    /// <summary>The local defaults registered before the first fetch.</summary>
    public static IReadOnlyDictionary<string, object> Defaults { get; } = new Dictionary<string, object>(StringComparer.Ordinal)
    {
        ["config_test_string"] = "default local string",
        ["config_test_int"] = 1,
        ["config_test_float"] = 1.0,
        ["config_test_bool"] = false,
        [AOAControl] = AOAControlDefault,
    };
}
