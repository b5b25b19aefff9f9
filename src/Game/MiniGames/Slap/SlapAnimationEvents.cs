using Highline.Engine;

namespace Highline.Game.MiniGames.Slap;

/// <summary>
/// Sits beside a body's animator and hands the slap clips' events on to whoever plays the duel
/// for that body (the player's side of the duel, or the boss).
/// </summary>
public sealed class SlapAnimationEvents : Behaviour
{
    public Action? hit;
    public Action? end;

    /// <summary>The moment the hand lands.</summary>
    public void OnSlapHit() => hit?.Invoke();

    /// <summary>The slap's clip has played out.</summary>
    public void OnSlapEnd() => end?.Invoke();
}
