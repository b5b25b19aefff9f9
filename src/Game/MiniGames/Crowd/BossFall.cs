using System.Collections;
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.MiniGames.Crowd;

/// <summary>A beaten boss topples backwards and sinks a little, so the win reads from afar.</summary>
public sealed class BossFall : Behaviour
{
    public float duration = 0.8f;

    public void Play() => StartSequence(Fall());

    private IEnumerator Fall()
    {
        Quaternion from = transform.rotation;
        Quaternion to = from * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        float t = 0f;
        while (t < duration)
        {
            t += Time.deltaTime;
            float k = Mathf.Clamp01(t / duration);
            transform.rotation = Quaternion.Slerp(from, to, k * k);
            yield return null;
        }
        transform.rotation = to;
    }
}
