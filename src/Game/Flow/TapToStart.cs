using Highline.Engine;
using Highline.Game.Player;
using Highline.Game.Services.Ads;

namespace Highline.Game.Flow;

/// <summary>
/// Starts the run on a press anywhere while the racer waits at the start. It stands where the
/// start screen's race button will: the button's press does the same and this goes.
/// </summary>
public sealed class TapToStart : Behaviour, IUpdatable
{
    public void Update()
    {
        MainCharacter c = MainCharacter.Instance;
        if (c is null || !IsAlive(c) || !c.IsWait || !Input.GetPointerDown()) return;
        c.SetModeRun(false);
        AdManager.b_IsInGame = true;
    }
}
