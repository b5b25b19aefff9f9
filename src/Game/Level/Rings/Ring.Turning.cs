using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Level.Rings;

// The ring's turn towards its launch direction and back to rest, both timed in real time so the
// end-of-catch slow motion does not stretch them.
public sealed partial class Ring
{
    private Turn? turn, turnBack;

    /// <summary>Turns the ring to look along <paramref name="direction"/> over <paramref name="duration"/> seconds.</summary>
    public void ChangeOrientation(Vector3 direction, float duration)
        => (turn ??= new Turn(this)).Start(LookAlong(direction), duration, pause: 0f);

    /// <summary>A second from now, turns the ring back to rest (identity) over <paramref name="delay"/> seconds.</summary>
    public void ResetRotation(float delay)
        => (turnBack ??= new Turn(this)).Start(Quaternion.Identity, delay, pause: 1f);

    private Quaternion LookAlong(Vector3 direction)
        => direction.LengthSquared() > 1e-10f ? Quat.LookRotation(direction, Vector3.UnitY) : transform.rotation;

    /// <summary>A turn from wherever the ring stands when it begins, after an optional pause.</summary>
    private sealed class Turn : ReusableRoutine
    {
        private readonly Ring ring;
        private readonly WaitForSecondsRealtime wait = new(0f);
        private Quaternion from, target;
        private float duration, elapsed;
        private bool paused, turning;

        public Turn(Ring ring) { this.ring = ring; }

        public void Start(Quaternion to, float seconds, float pause)
        {
            target = to;
            duration = seconds;
            wait.seconds = pause;
            RunOn(ring);
        }

        protected override void Rewind()
        {
            paused = false;
            turning = false;
        }

        public override bool MoveNext()
        {
            if (!paused)
            {
                paused = true;
                if (wait.seconds > 0f)
                {
                    Current = wait;
                    return true;
                }
            }
            Current = null;
            if (!turning)
            {
                turning = true;
                // Back to rest takes the ring from a turn towards the launch still under way.
                if (this == ring.turnBack) ring.turn?.Stop();
                from = ring.transform.rotation;
                elapsed = 0f;
            }
            else elapsed += Time.unscaledDeltaTime;
            if (elapsed <= duration)
            {
                ring.transform.rotation = Quaternion.Slerp(from, target, duration > 0f ? elapsed / duration : 1f);
                return true;
            }
            ring.transform.rotation = target;
            return false;
        }
    }
}
