using System.Collections;
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level;
using Highline.Game.Persistence;
using Highline.Game.Services;

namespace Highline.Game.Player;

// Deaths, the revival, and the two straight-line snaps (rings and loops, portals).
public sealed partial class MainCharacter
{
    /// <summary>Real seconds between a race death and the death screen's offer, until the ad manager says otherwise.</summary>
    public const float DefaultAdMenuDelay = 1f;

    private SequenceHandle deathScreenDelay;

    /// <summary>A race death: the body goes limp, the listeners hear it could be final, and the death screen follows.</summary>
    public void Die()
    {
        Prefs.SetInt(PrefKeys.CountInter_Lose, PrefKeys.GetCountInter_Lose() + 1);
        FallDead();

        deathPauseIfAd = new PossiblePause(false);
        RaiseCouldDie(deathPauseIfAd);

        if (ConstanceGame.CURRENT_MODE_PVP == MODE_PVP.SWING)
        {
            // The swing duel has no death screen: the death is final at once.
            RaiseDie(true);
            return;
        }
        deathScreenDelay.Stop();
        deathScreenDelay = StartSequence(OpenDeathScreenSoon());
    }

    /// <summary>Death on the ground of the first mini-game: no event, no death screen; the mini-game decides what follows.</summary>
    public void DieMiniGame1()
    {
        FallDead();
        // The coin display comes back here once the interface shows it.
    }

    /// <summary>Death against the crowd run's boss: no event, no death screen.</summary>
    public void DieMiniGame_CountMaster() => FallDead();

    /// <summary>The death screen closed without a revival: the death is final.</summary>
    public void FinishDie(bool delayNeeded) => RaiseDie(delayNeeded);

    /// <summary>What every death does: the sound, the grip let go, the view and rope reset, and the ragdoll.</summary>
    private void FallDead()
    {
        SC_SoundManager.PlaySoundEffect("death", 0.5f);
        if (CurrentGrip is not null)
        {
            if (IsAlive(CurrentGrip)) CurrentGrip.ToggleVisual(false, false);
            CurrentGrip = null;
        }
        ResetSpeedEffect();
        ResetRope();
        CanTrigger = false;
        EnableRagdoll();
    }

    private IEnumerator OpenDeathScreenSoon()
    {
        yield return new WaitForSecondsRealtime(DefaultAdMenuDelay);
        OpenDeathScreen();
    }

    /// <summary>
    /// Where the death screen's skip offer opens. Until that screen exists nothing opens here and
    /// the scene decides when the racer comes back (see <c>ReviveAfterDelay</c>).
    /// </summary>
    partial void OpenDeathScreen();

    /// <summary>Back into the race high above the point of the fall, flying forward and up.</summary>
    public void Revive()
    {
        deathScreenDelay.Stop();
        Vector3 p = transform.position;
        transform.position = new Vector3(startPosition.X, Ground.Instance.transform.position.Y + reviveHeight, p.Z);
        DisableRagdoll();

        currentImpulseBonus = 0f;
        b_isInBoostState = false;
        CanTrigger = true;
        IsInvincible = false;
        ResetSpeedEffect();
        ResetRope();
        ropeSpeed = baseRopeSpeed;
        Grip.ResetGrips(true);

        transform.rotation = Quaternion.Identity;
        ResetSkeletonPose();
        if (mainCamera is not null) mainCamera.InstantTeleport();
        // The obstacle sweep must not reach back down to the fall.
        previousFramePosition = transform.position;
    }

    /// <summary>
    /// Moves the racer in a straight line to <paramref name="targetedPosition"/> over
    /// <paramref name="duration"/> real seconds (so slow motion doesn't slow it). Run by the caller,
    /// which starts the next mode itself; the racer stays in Void.
    /// </summary>
    public IEnumerator SnapToPosition(Vector3 targetedPosition, float duration, bool _b_is_canon)
    {
        SetModeVoid();
        transform.rotation = Quaternion.Identity;
        float elapsed = 0f;
        Vector3 start = transform.position;
        while (elapsed < duration)
        {
            elapsed += Time.unscaledDeltaTime;
            transform.position = start + (targetedPosition - start) * MathF.Min(elapsed / duration, 1f);
            yield return null;
        }
        transform.position = targetedPosition;
        if (_b_is_canon) SC_SoundManager.PlaySoundEffect("canon", 1f);
    }

    /// <summary>A portal jump: the racer vanishes, reappears at the exit, and flies on out of it.</summary>
    public IEnumerator SnapToPositionPortal(Vector3 targetedPosition)
    {
        ResetRope();
        SetModeVoid();
        Camera? cam = mainCamera?.cam;
        if (cam is not null) cam.cullingMask = CullingMaskWithoutVisual;
        isPortal = true;
        transform.rotation = Quaternion.Identity;

        Vector3 v = airVelocity;
        airVelocity = Vector3.Zero;
        transform.position = targetedPosition;
        previousFramePosition = transform.position;

        yield return new WaitForSeconds(0.3f);

        if (cam is not null) cam.cullingMask = CullingMashWithVisual;
        isPortal = false;
        // Out of the exit at least a little upwards and forwards, whatever the way in was.
        v.Y = MathF.Max(v.Y, 3f);
        v.Z = MathF.Max(v.Z, 5f);
        if (!IsAirFinish) SetModeFly(v, false);
    }
}
