using System.Collections;
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level;

// The ring's turn towards its launch direction and back to rest, both timed in real time so the
// end-of-catch slow motion does not stretch them.
public sealed partial class Ring
{
    private SequenceHandle turnSequence, resetSequence;

    /// <summary>Turns the ring to look along <paramref name="direction"/> over <paramref name="duration"/> seconds.</summary>
    public void ChangeOrientation(Vector3 direction, float duration)
    {
        turnSequence.Stop();
        turnSequence = StartSequence(TurnTo(LookAlong(direction), duration));
    }

    /// <summary>A second from now, turns the ring back to rest (identity) over <paramref name="delay"/> seconds.</summary>
    public void ResetRotation(float delay)
    {
        resetSequence.Stop();
        resetSequence = StartSequence(ResetAfterPause(delay));
    }

    private IEnumerator ResetAfterPause(float delay)
    {
        yield return new WaitForSecondsRealtime(1f);
        turnSequence.Stop();
        yield return TurnTo(Quaternion.Identity, delay);
    }

    private IEnumerator TurnTo(Quaternion target, float duration)
    {
        Quaternion from = transform.rotation;
        float elapsed = 0f;
        while (elapsed <= duration)
        {
            transform.rotation = Quaternion.Slerp(from, target, duration > 0f ? elapsed / duration : 1f);
            yield return null;
            elapsed += Time.unscaledDeltaTime;
        }
        transform.rotation = target;
    }

    private Quaternion LookAlong(Vector3 direction)
        => direction.LengthSquared() > 1e-10f ? Quat.LookRotation(direction, Vector3.UnitY) : transform.rotation;
}
