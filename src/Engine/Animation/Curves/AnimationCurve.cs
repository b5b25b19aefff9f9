namespace Highline.Engine;

/// <summary>
/// A value over time made of keys joined by cubic Hermite segments. Each key's tangents are
/// slopes, scaled by the segment's length when the segment is evaluated. Keys stay sorted by
/// time; two keys never share a time. An empty curve evaluates to 0.
/// </summary>
public sealed class AnimationCurve
{
    private Keyframe[] keyArray;
    private int count;

    public CurveWrapMode preWrapMode = CurveWrapMode.Clamp;
    public CurveWrapMode postWrapMode = CurveWrapMode.Clamp;

    public AnimationCurve() => keyArray = Array.Empty<Keyframe>();

    public AnimationCurve(params Keyframe[] keys)
    {
        keyArray = Array.Empty<Keyframe>();
        this.keys = keys;
    }

    public int length => count;

    public Keyframe this[int index] => index >= 0 && index < count ? keyArray[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>A sorted copy of the keys; assigning sorts the given keys and drops repeated times.</summary>
    public Keyframe[] keys
    {
        get
        {
            var copy = new Keyframe[count];
            Array.Copy(keyArray, copy, count);
            return copy;
        }
        set
        {
            keyArray = new Keyframe[Math.Max(4, value?.Length ?? 0)];
            count = 0;
            if (value is null) return;
            foreach (var k in value)
                if (Insert(k) < 0) Log.Warning($"Curve key {k} dropped: a key already sits at that time.");
        }
    }

    /// <summary>Adds a key whose tangents follow its neighbours. Returns its index, or -1 when a key already sits at that time.</summary>
    public int AddKey(float time, float value)
    {
        int index = Insert(new Keyframe(time, value));
        if (index >= 0) AutoTangent(index);
        return index;
    }

    /// <summary>Adds a key with its own tangents. Returns its index, or -1 when a key already sits at that time.</summary>
    public int AddKey(Keyframe key) => Insert(key);

    /// <summary>Replaces the key at <paramref name="index"/>; the key list is re-sorted. Returns the key's new index.</summary>
    public int MoveKey(int index, Keyframe key)
    {
        if (index < 0 || index >= count) throw new ArgumentOutOfRangeException(nameof(index));
        Keyframe old = keyArray[index];
        RemoveKey(index);
        int at = Insert(key);
        if (at < 0) at = Insert(old); // the new time was taken: keep the curve as it was
        return at;
    }

    public void RemoveKey(int index)
    {
        if (index < 0 || index >= count) throw new ArgumentOutOfRangeException(nameof(index));
        Array.Copy(keyArray, index + 1, keyArray, index, count - index - 1);
        count--;
    }

    /// <summary>Evens out the key's two tangents so the curve passes through it without a kink.</summary>
    public void SmoothTangents(int index, float weight = 0f)
    {
        if (index < 0 || index >= count) throw new ArgumentOutOfRangeException(nameof(index));
        ref Keyframe k = ref keyArray[index];
        float t = (k.inTangent + k.outTangent) * 0.5f;
        if (float.IsNaN(t)) t = 0f;
        k.inTangent = t;
        k.outTangent = t;
    }

    /// <summary>The curve's value at <paramref name="time"/>. Never allocates.</summary>
    public float Evaluate(float time)
    {
        if (count == 0) return 0f;
        if (count == 1) return keyArray[0].value;
        float first = keyArray[0].time, last = keyArray[count - 1].time;
        if (float.IsNaN(time)) return keyArray[0].value;
        if (time < first)
        {
            if (preWrapMode == CurveWrapMode.Clamp) return keyArray[0].value;
            time = Wrap(time, first, last, preWrapMode);
        }
        else if (time > last)
        {
            if (postWrapMode == CurveWrapMode.Clamp) return keyArray[count - 1].value;
            time = Wrap(time, first, last, postWrapMode);
        }
        if (time >= last) return keyArray[count - 1].value;

        int lo = 0, hi = count - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (keyArray[mid].time <= time) lo = mid; else hi = mid;
        }
        return Segment(in keyArray[lo], in keyArray[hi], time);
    }

    private static float Wrap(float time, float first, float last, CurveWrapMode mode)
    {
        float span = last - first;
        return mode == CurveWrapMode.Loop
            ? first + Mathf.Repeat(time - first, span)
            : first + Mathf.PingPong(time - first, span);
    }

    private static float Segment(in Keyframe a, in Keyframe b, float time)
    {
        if (float.IsInfinity(a.outTangent) || float.IsInfinity(b.inTangent)) return a.value;
        float dt = b.time - a.time;
        float s = (time - a.time) / dt;
        float s2 = s * s, s3 = s2 * s;
        float h00 = 2f * s3 - 3f * s2 + 1f;
        float h10 = s3 - 2f * s2 + s;
        float h01 = -2f * s3 + 3f * s2;
        float h11 = s3 - s2;
        return h00 * a.value + h10 * a.outTangent * dt + h01 * b.value + h11 * b.inTangent * dt;
    }

    private int Insert(Keyframe key)
    {
        if (float.IsNaN(key.time) || float.IsInfinity(key.time))
        {
            Log.Warning($"Curve key at time {key.time} refused.");
            return -1;
        }
        int at = 0;
        while (at < count && keyArray[at].time < key.time) at++;
        if (at < count && keyArray[at].time == key.time) return -1;
        if (count == keyArray.Length) Array.Resize(ref keyArray, Math.Max(4, count * 2));
        Array.Copy(keyArray, at, keyArray, at + 1, count - at);
        keyArray[at] = key;
        count++;
        return at;
    }

    // A new key leans along the line between its neighbours, so adding points draws a smooth path.
    private void AutoTangent(int index)
    {
        ref Keyframe k = ref keyArray[index];
        float slope = 0f;
        if (count > 1)
        {
            int a = index > 0 ? index - 1 : index;
            int b = index < count - 1 ? index + 1 : index;
            slope = (keyArray[b].value - keyArray[a].value) / (keyArray[b].time - keyArray[a].time);
        }
        k.inTangent = slope;
        k.outTangent = slope;
    }

    // ---- common shapes ----

    /// <summary>A straight line from (t0, v0) to (t1, v1); a single key when both times are equal.</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        if (timeStart == timeEnd) return new AnimationCurve(new Keyframe(timeStart, valueEnd));
        float slope = (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(
            new Keyframe(timeStart, valueStart, slope, slope),
            new Keyframe(timeEnd, valueEnd, slope, slope));
    }

    /// <summary>An S-shaped ease from (t0, v0) to (t1, v1): flat at both ends.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        if (timeStart == timeEnd) return new AnimationCurve(new Keyframe(timeStart, valueEnd));
        return new AnimationCurve(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));
    }

    /// <summary>A flat value between two times.</summary>
    public static AnimationCurve Constant(float timeStart, float timeEnd, float value)
    {
        if (timeStart == timeEnd) return new AnimationCurve(new Keyframe(timeStart, value));
        return new AnimationCurve(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));
    }
}
