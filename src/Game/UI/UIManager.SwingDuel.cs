using Highline.Engine;

namespace Highline.Game.UI;

// The swing duel's start, reached from the match-search screen once an opponent is found.
public partial class UIManager
{
    /// <summary>Starts the one-against-one race; set by the duel when it is built into the scene.</summary>
    public Action? swingDuelStart;

    public void StartGame_SwingPVP()
    {
        if (swingDuelStart is null) Log.Info("StartGame_SwingPVP: the swing duel is not in this build yet.");
        else swingDuelStart();
    }
}
