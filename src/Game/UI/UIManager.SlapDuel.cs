using Highline.Engine;

namespace Highline.Game.UI;

// The slap duel's start, reached from the match-search screen once an opponent is found.
public partial class UIManager
{
    /// <summary>Starts the slap duel itself; set by the duel when it is built into the scene.</summary>
    public Action? slapDuelStart;

    public void StartMiniGame_Slap()
    {
        if (slapDuelStart is null) Log.Info("StartMiniGame_Slap: the slap duel is not in this build yet.");
        else slapDuelStart();
    }
}
