using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Flow;

// The crowd run reads and writes its counters here; the reset of every level clears them.
public sealed partial class GameManager : ICrowdRunFlow
{
    int ICrowdRunFlow.TotalPlayers { get => TotalPlayers; set => TotalPlayers = value; }
    int ICrowdRunFlow.TotalPlayerDie { get => TotalPlayerDie; set => TotalPlayerDie = value; }
    bool ICrowdRunFlow.IsTriggerCountMaster { get => IsTriggerCountMaster; set => IsTriggerCountMaster = value; }
    bool ICrowdRunFlow.IsFightBoss { get => IsFightBoss; set => IsFightBoss = value; }
    Transform? ICrowdRunFlow.ParentPlayerChild => ParentPlayerChild;
}
