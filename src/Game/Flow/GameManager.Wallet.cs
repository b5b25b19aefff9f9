using Highline.Game.Common;
using Highline.Game.Persistence;

namespace Highline.Game.Flow;

// The balance, as the shop spends and earns it.
public sealed partial class GameManager : ICoinWallet
{
    public int Balance => SC_SaveManager.saveContainer.i_Coins;
}
