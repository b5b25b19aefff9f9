using System.Collections;
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>A shared stop flag for <see cref="UIManager.BumpyPermanent"/>: set <see cref="key"/> and the pulse settles.</summary>
public sealed class MyKey
{
    public bool key;
}

// The pulse and fade routines other screens start on their own objects.
public partial class UIManager
{
    /// <summary>
    /// Pulses the object's scale between <paramref name="minValue"/> and <paramref name="maxValue"/> times its
    /// scale at the start, at <paramref name="speed"/> per real second, until <paramref name="keyToStop"/> is set;
    /// then it eases back to where it began and ends.
    /// </summary>
    public IEnumerator BumpyPermanent(float delay, float minValue, float maxValue, float speed, bool goingUpFirst, MyKey keyToStop, Transform _t_Object)
    {
        if (delay > 0f) yield return new WaitForSecondsRealtime(delay);
        Vector3 s0 = _t_Object.localScale;
        bool up = goingUpFirst;
        while (!keyToStop.key)
        {
            float step = speed * Time.unscaledDeltaTime;
            Vector3 s = _t_Object.localScale + new Vector3(up ? step : -step);
            if (up && s.X >= s0.X * maxValue) up = false;
            else if (!up && s.X <= s0.X * minValue) up = true;
            _t_Object.localScale = s;
            yield return null;
        }
        while (MathF.Abs(_t_Object.localScale.X - s0.X) > speed * Time.unscaledDeltaTime)
        {
            float step = speed * Time.unscaledDeltaTime;
            _t_Object.localScale += new Vector3(_t_Object.localScale.X > s0.X ? -step : step);
            yield return null;
        }
        _t_Object.localScale = s0;
    }

    /// <summary>Once <paramref name="startTimeToLow"/> game seconds have passed, fades the text out over <paramref name="animDuration"/>.</summary>
    public IEnumerator LowerOpacity(Text text, float animDuration, float startTimeToLow)
    {
        float start = Time.time;
        while (true)
        {
            float elapsed = Time.time - start;
            if (elapsed >= startTimeToLow)
            {
                float k = animDuration > 0f ? (elapsed - startTimeToLow) / animDuration : 1f;
                text.color = text.color with { a = Mathf.Clamp01(1f - k) };
                if (k >= 1f) yield break;
            }
            yield return null;
        }
    }
}
