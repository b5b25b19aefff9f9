namespace Highline.Engine;

/// <summary>
/// One key of an <see cref="AnimationCurve"/>. Tangents are slopes (value per second); an
/// infinite tangent on either side of a segment holds the left key's value until the next key.
/// The weights are kept for authored data but the curve evaluates every segment unweighted.
/// </summary>
public struct Keyframe
{
    public float time;
    public float value;
    public float inTangent;
    public float outTangent;
    public float inWeight;
    public float outWeight;

    public Keyframe(float time, float value) : this(time, value, 0f, 0f) { }

    public Keyframe(float time, float value, float inTangent, float outTangent)
    {
        this.time = time;
        this.value = value;
        this.inTangent = inTangent;
        this.outTangent = outTangent;
        inWeight = 1f / 3f;
        outWeight = 1f / 3f;
    }

    public override readonly string ToString() => $"({time}, {value}, in {inTangent}, out {outTangent})";
}
