using Highline.Engine;

namespace Highline.Game.MiniGames;

// Stand-ins until the common set-up lands; removed at the merge.
public partial class MiniGameManager
{
    public bool isVictory;
    public ObjectTemplate[] ListBossSlapTemplate = Array.Empty<ObjectTemplate>();
}
