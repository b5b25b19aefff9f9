namespace Highline.Game.Scenes;

/// <summary>
/// Requests the game makes of whatever runs it. The game cannot see the window, so it raises a
/// flag and the host acts on it after the current frame.
/// </summary>
public static class HostControl
{
    public static bool quitRequested { get; private set; }

    /// <summary>Asks the host to end the run once the current frame is done.</summary>
    public static void RequestQuit() => quitRequested = true;

    /// <summary>Forgets earlier requests (a new run, or a test).</summary>
    public static void Reset() => quitRequested = false;
}
