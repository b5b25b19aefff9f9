using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Player;

/// <summary>
/// Brings the player back into the race a moment after each death, so a scene without the death
/// screen and the game flow can still be played on. Put it on any object of the scene.
/// </summary>
public sealed class ReviveAfterDelay : Behaviour
{
    /// <summary>Real seconds from the death to the revival.</summary>
    public float seconds = 2f;

    private MainCharacter? watched;
    private DelayedCall? pending;

    protected override void Start()
    {
        watched = MainCharacter.Instance;
        if (watched is null) Log.Warning("ReviveAfterDelay: no player in the scene; deaths will not be undone.");
        else watched.OnCouldDie += OnCouldDie;
    }

    protected override void OnDestroy()
    {
        if (watched is not null && !watched.IsDestroyed) watched.OnCouldDie -= OnCouldDie;
        watched = null;
    }

    private void OnCouldDie(PossiblePause pause) => (pending ??= new DelayedCall(this, ReviveNow, realTime: true)).Start(seconds);

    private void ReviveNow()
    {
        var c = watched;
        // Something else may have brought it back or ended the run meanwhile.
        if (c is null || c.IsDestroyed || c.CanTrigger || c.HasFinished || !c.IsVoid) return;
        c.Revive();
    }
}
