using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Assembly;
using Highline.Game.Player;

namespace Highline.Game.Opponents;

// Back to the start of a new race, and the start itself.
public sealed partial class AI
{
    public void ResetCharacter()
    {
        HideRankLabel();
        decisionRedraw.Stop();
        waiting.Stop();
        centring.Stop();
        sideDrift.Stop();
        rankDisplay.Stop();

        CanTrigger = true;
        HasFinished = false;
        if (Anim is not null) Anim.enabled = true;
        SetBodyKinematic(true);
        ropeSpeed = baseRopeSpeed;
        transform.rotation = Quaternion.Identity;
        ResetSkeletonPose();
        transform.position = SpawnPosition();
        if (look is not null) RacerPalette.Paint(look);
        DrawLooks();

        SetModeWait();
        ResetRope();
        b_isInBoostState = false;
        IsInvincible = false;
        CurrentGrip = null;
        previousGrip = null;
        airVelocity = Vector3.Zero;
        deltaPosition = Vector3.Zero;
        previousFramePosition = transform.position;
        lastPosition = transform.position;
        Teleported();
    }

    /// <summary>
    /// Beside the player for a racer that runs with it; otherwise ahead of the player by the
    /// racer's own offset plus its share of the course left before the finish, at its own height.
    /// </summary>
    public Vector3 SpawnPosition()
    {
        MainCharacter? player = MainCharacter.Instance;
        Vector3 p = player is not null && IsAlive(player) ? player.transform.position : Vector3.Zero;
        if (isRunningWithPlayer) return p + offset;
        return SpawnAhead(p, defaultInitialOffsetZ, defaultFinalOffsetZ, percentageSpawnLocationZ, spawnLocationY, FinishZ());
    }

    internal static Vector3 SpawnAhead(Vector3 player, float initialOffsetZ, float finalOffsetZ, float shareOfCourse, float height, float finishZ)
    {
        var at = new Vector3(player.X, 0f, player.Z + initialOffsetZ);
        float course = MathF.Max(0f, finishZ - (at.Z + finalOffsetZ));
        return at + new Vector3(0f, height, shareOfCourse * course);
    }

    private static float FinishZ()
    {
        var end = LevelManager.Instance?.endLevel;
        return end is not null && IsAlive(end) ? end.transform.position.Z : 0f;
    }

    private void ResetSkeletonPose()
    {
        Animator? a = Anim;
        if (a is null) return;
        a.transform.localRotation = Quaternion.Identity;
        a.transform.localPosition = new Vector3(0f, -1f, 0f);
    }

    /// <summary>Starts this racer: at once, or once the player is near; a racer beside the player then moves to the centre line.</summary>
    internal void StartRacing()
    {
        if (minPlayerDistanceNeeded) ReadyUp();
        else SetModeRun();
        if (isRunningWithPlayer) backToCenter(1f);
        delayRankDisplay();
    }
}
