using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.MiniGames.Cinematic;

// The opening and finish moves, each one routine run again for every race, so a race's start and
// finish make no garbage.
public partial class SC_CinematicCamera
{
    private Opening? opening;
    private Finish? finish;

    /// <summary>A move of the cinematic camera, run again for every race: what it moves and whether it has begun.</summary>
    private abstract class CameraMove : ReusableRoutine
    {
        protected readonly SC_CinematicCamera owner;
        protected Camera cinematic = null!, gameplay = null!;
        protected bool begun;
        protected float start;

        protected CameraMove(SC_CinematicCamera owner) { this.owner = owner; }

        public SequenceHandle Run(Camera cinematicCamera, Camera gameplayCamera)
        {
            cinematic = cinematicCamera;
            gameplay = gameplayCamera;
            return RunOn(owner);
        }

        protected override void Rewind() => begun = false;
    }

    /// <summary>From the front of the character round to the gameplay view, on game time; the gameplay camera takes over from its last pose.</summary>
    private sealed class Opening : CameraMove
    {
        private Quaternion r0;

        public Opening(SC_CinematicCamera owner) : base(owner) { }

        public override bool MoveNext()
        {
            Current = null;
            Transform cam = cinematic.transform;
            if (!begun)
            {
                begun = true;
                cinematic.enabled = true;
                start = Time.time;
                r0 = cam.rotation;
            }
            var o = owner;
            if (Time.time - start < o.startCam_duration)
            {
                float t = (Time.time - start) / o.startCam_duration;
                float k = Mathf.Clamp01(t);
                cam.rotation = Quaternion.Lerp(r0, gameplay.transform.rotation, t);
                float d = o.startCam_distanceStart + (o.startCam_distanceEnd - o.startCam_distanceStart) * k;
                cam.position = o.Target - d * cam.forward + o.startCam_verticalOffset * (1f - k) * Vector3.UnitY;
                return true;
            }
            cam.rotation = gameplay.transform.rotation;
            cam.position = o.Target - o.startCam_distanceEnd * cam.forward;
            gameplay.transform.rotation = cam.rotation;
            gameplay.transform.position = cam.position;
            cinematic.enabled = false;
            return false;
        }
    }

    /// <summary>From the gameplay view onto the character, on real time so the finish's slow motion does not stretch it; then it follows the target.</summary>
    private sealed class Finish : CameraMove
    {
        private Vector3 p0;
        private Quaternion r0, end;

        public Finish(SC_CinematicCamera owner) : base(owner) { }

        public override bool MoveNext()
        {
            Current = null;
            Transform cam = cinematic.transform;
            var o = owner;
            if (!begun)
            {
                begun = true;
                cinematic.enabled = true;
                start = Time.unscaledTime;
                p0 = gameplay.transform.position;
                r0 = gameplay.transform.rotation;
                end = Quat.Euler(o.endCam_targetRotX, o.endCam_targetRotY, o.endCam_targetRotZ);
            }
            if (Time.unscaledTime - start < o.endCam_duration)
            {
                float elapsed = Time.unscaledTime - start;
                float t = elapsed / o.endCam_duration;
                float k = Mathf.Clamp01(t);
                float s = o.endCam_durationSwapGameplayToTarget > 0f ? Mathf.Clamp01(elapsed / o.endCam_durationSwapGameplayToTarget) : 1f;
                cam.rotation = Quaternion.Lerp(r0, end, t);
                float d = o.endCam_distanceStart + (o.endCam_distanceEnd - o.endCam_distanceStart) * k;
                Vector3 target = o.Target;
                cam.position = p0 + (target - p0) * s - cam.forward * d + cam.up * (o.endCam_verticalOffsetEnd * k);
                return true;
            }
            cam.rotation = end;
            cam.position = o.Target - o.endCam_distanceEnd * cam.forward + o.endCam_verticalOffsetEnd * cam.up;
            o.v3_follow = cam.position - o.Target;
            o.b_followPlayer = true;
            return false;
        }
    }
}
