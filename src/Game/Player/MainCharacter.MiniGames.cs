using Highline.Engine;
using Highline.Game.MiniGames;

namespace Highline.Game.Player;

// What the player's character asks of a running mini-game: the quit key, and on the first release
// from a grip the wall let loose and the mini-game camera.
public sealed partial class MainCharacter
{
    private static bool MiniGameRunning => MiniGameManager.Instance is { MiniGameIsRunning: true };

    /// <summary>The quit key of a running mini-game: back to the regular game at once.</summary>
    private static void MiniGameKeys()
    {
        if (Input.GetKeyDown(Key.P) && MiniGameManager.Instance is { MiniGameIsRunning: true } games) games.QuitMiniGame();
    }

    /// <summary>The first release of a mini-game unfreezes its wall and hands over to its own camera.</summary>
    private static void MiniGameRelease()
    {
        if (MiniGameManager.Instance is not { MiniGameIsRunning: true, IsNewCam: false } games) return;
        games.UnfreezeRb();
        games.CameraMiniGame1Setup();
        games.IsNewCam = true;
    }

    /// <summary>Taps while flying steer only outside a mini-game, or before its camera has taken over.</summary>
    private static bool FlyTapsCount => !MiniGameRunning || MiniGameManager.Instance is { IsNewCam: false };
}
