/*
 * Plays the boss's half of the slap duel. While the duel is open, UpdateSlap lets the boss answer
 * a slap and then checks both healths; once it has ended, it counts to the end screen.
 * IsBossSlapped asks for an answer, and OnSlapHit, where the blow lands, lowers the player's
 * health and raises IsPlayerSlapped. Decide picks up that health on a later Update, not inside the
 * hit.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.MiniGames.Cinematic;
using Highline.Game.MiniGames.Slap;
using Highline.Game.Services.Audio;
using Highline.Game.UI;

namespace Highline.Game.MiniGames.Bosses;

// The slap duel's boss: its answer to the player's slap, the decision and the end screen.
public partial class BossControl
{
    /// <summary>Where the player's slap effects burst.</summary>
    public Transform? head;

    partial void UpdateSlap()
    {
        SlapDuel? duel = SlapDuel.Instance;
        ISlapDuelFlow? flow = duel?.flow;
        if (duel is null || flow is null) return;
        if (!flow.IsEndGame)
        {
            TakeTurn(flow);
            Decide(duel, flow);
        }
        else if (!IsEnd && (HP <= 0f || PlayerHealth(duel) <= 0f)) CountToEnd(duel, flow);
    }

    private void TakeTurn(ISlapDuelFlow flow)
    {
        // The HP test matters because TakeTurn runs before Decide: a boss that has just been
        // beaten must not start a slap in the same frame.
        if (!flow.IsPlayModeSlap_Mini || !flow.IsBossSlapped || HP <= 0f) return;
        timeSlap += Time.deltaTime;
        if (timeSlap < MaxTimeSlap) return;
        animator?.SetTrigger(SlapDuel.IsSlap[SlapRules.PickMove()]);
        // One answer per slap taken; with the flag left set, the next frame would fire the trigger
        // again.
        flow.IsBossSlapped = false;
    }

    private void Decide(SlapDuel duel, ISlapDuelFlow flow)
    {
        // The boss is checked first, so if both are at 0 or below, the player wins.
        if (HP <= 0f)
        {
            animator?.SetTrigger(SlapDuel.IsDie);
            isWin = true;
        }
        else if (PlayerHealth(duel) <= 0f)
        {
            duel.PlayerAnimator()?.SetTrigger(SlapDuel.IsDie);
            isWin = false;
        }
        else return;
        Log.Info((isWin ? "Slap duel won" : "Slap duel lost") + " at frame " + Time.frameCount);
        flow.IsEndGame = true;
        if (MiniGameManager.Instance is { } games) games.interval = 0f;
        // Nothing is left to aim: the scale goes, whoever fell.
        duel.ui?.ShowSlapArrow(false);
        Time.timeScale = 1f;
    }

    private void CountToEnd(SlapDuel duel, ISlapDuelFlow flow)
    {
        timeEnd += Time.deltaTime;
        if (timeEnd < MaxTimeEnd) return;
        IsEnd = true;
        duel.ui?.ToggleCoinsHUD(true);
        LevelBonus? bonus = LevelBonus.Instance;
        if (isWin && bonus is not null) flow.collectedCoins = bonus.CoinToEarnStep1;
        if (MiniGameManager.Instance is { } games) games.isVictory = isWin;
        bonus?.DisplayEndScreenBonusLevel(true, isWin);
    }

    /// <summary>
    /// With no player bound the health reads as 1, so a missing player never counts as beaten.
    /// </summary>
    private static float PlayerHealth(SlapDuel duel) => duel.player?.HP ?? 1f;

    /// <summary>The boss's hand lands on the player.</summary>
    public void OnSlapHit()
    {
        SlapDuel? duel = SlapDuel.Instance;
        if (duel?.player is not { IsDestroyed: false } player || duel.flow is null) return;
        SC_SoundManager.PlaySoundEffect(SlapDuel.HitSound, SlapDuel.HitVolume);
        // One draw serves both the effect and the reaction, and the reaction is read one place
        // further on: j = 1 goes with GetSlap[2].
        int j = Rng.Range(0, 3);
        SlapHitEffects.Play(listEffectSlap, j, duel.PlayerHead());
        duel.PlayerAnimator()?.SetTrigger(SlapDuel.GetSlap[j + 1]);
        // The health is not held at 0 and may drop below it, which is why the end checks use <= 0.
        player.HP -= SlapRules.BossDamage();
        duel.ui?.SetPlayerSlapHealth(player.HP, player.Max_HP);
        duel.flow.IsPlayerSlapped = true;
        duel.ui?.ShowSlapArrow(true);
    }

    /// <summary>The boss's slap has played out: the camera goes back behind the player.</summary>
    public void OnSlapEnd()
    {
        if (SlapDuel.Instance?.flow is { IsEndGame: false }) SC_CinematicCamera.instance?.StartCinematic_SlapMini_Player(false);
    }

    /// <summary>The final blow: the boss is let loose and thrown off, away from <paramref name="from"/>.</summary>
    public void KnockAway(Vector3 from, Vector3 towardsOffset, float impulse)
    {
        Vector3 target = transform.position + towardsOffset;
        // The offset's height is dropped, so only its sideways part steers the throw. With the
        // boss at (0, 0, 5), an offset of (0, 2, 1) and from at (0, 0, 3), d is (0, 0, 3) and the
        // push goes straight along Z.
        target.Y = transform.position.Y;
        Vector3 d = target - from;
        // Below a thousandth of a unit there is no usable direction, and normalizing a zero vector
        // would give NaN.
        if (d.LengthSquared() < 1e-6f) return;
        if (GetComponent<Rigidbody>() is not { } rb) return;
        rb.constraints = RigidbodyConstraints.None;
        // A kinematic body does not respond to forces, so this has to come before AddForce.
        rb.isKinematic = false;
        rb.AddForce(Vector3.Normalize(d) * impulse, ForceMode.Impulse);
    }
}
