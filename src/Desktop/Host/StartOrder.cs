using Highline.Game.Common.Launch;
using Highline.Game.Scenes;

namespace Highline.Desktop.Host;

/// <summary>
/// The scene a run opens in. A plain start in the window goes through the start-up scenes; a run that
/// names its scene, its level or its player, replays input, or runs headless goes straight to it, so
/// scripted and measured runs keep starting on the race's first frame.
/// </summary>
public static class StartOrder
{
    public static bool IsPlainStart(HostOptions o)
        => o.scene is null && o.level is null && o.bot == BotKind.None && o.inputFile is null && o.validateLevels is null
           && o.soak is null && !o.headless && !o.dumpCourse && !o.benchRender;

    public static string FirstScene(HostOptions o) => o.scene ?? (IsPlainStart(o) ? GameScenes.startUpScene : GameScenes.defaultScene);
}
