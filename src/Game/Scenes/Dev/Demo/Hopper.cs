/*
 * Moves its object round a ring of spots in an endless coroutine started from Start. Spots must be
 * set before then, and there must be at least one.
 */
using System.Collections;
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Scenes.Dev.Demo;

/// <summary>Hops between a few spots along a timed sequence: a jump, a pause, the next spot.</summary>
public sealed class Hopper : Behaviour
{
    public Vector3[] li_spots = { new(-3f, 0.5f, 4f), new(-1.5f, 0.5f, 2.5f), new(-3.5f, 0.5f, 1.5f) };
    public float f_jumpTime = 0.6f;
    public float f_jumpHeight = 1.4f;
    public float f_pause = 0.5f;

    protected override void Start() => StartSequence(Hop());

    private IEnumerator Hop()
    {
        int at = 0;
        transform.position = li_spots[0];
        while (true)
        {
            // Wraps round: with three spots, 2 is followed by 0.
            int to = (at + 1) % li_spots.Length;
            Vector3 from = li_spots[at], target = li_spots[to];
            for (float t = 0f; t < f_jumpTime; t += Time.deltaTime)
            {
                float k = t / f_jumpTime;
                // 4k(1 - k) is 0 at both ends and 1 at k = 0.5, so the arc peaks at f_jumpHeight
                // above the straight path.
                transform.position = Vector3.Lerp(from, target, k) + new Vector3(0f, f_jumpHeight * 4f * k * (1f - k), 0f);
                transform.rotation = Quat.Euler(0f, 0f, -360f * Easing.Evaluate(Ease.InOutQuad, k));
                yield return null;
            }
            // The loop ends before drawing k = 1, so land exactly on the spot and upright.
            transform.position = target;
            transform.rotation = Quaternion.Identity;
            at = to;
            yield return new WaitForSeconds(f_pause);
        }
    }
}
