using Highline.Game.UI.Death;

namespace Highline.Game.UI;

// The death screen the player's death opens; a scene without screens has none.
public partial class UIManager
{
    public DeathScreenReviveOrSkip? DeathReviveSkip;
}
