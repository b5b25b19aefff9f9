using System.Numerics;

namespace Highline.Engine;

public enum LineTextureMode
{
    /// <summary>The texture spans the whole line once.</summary>
    Stretch,
    /// <summary>The texture repeats once per world unit of length (times the material's texture scale).</summary>
    Tile,
}

/// <summary>
/// A strip through a list of points that always faces the camera (ropes, trails, speed lines). Width and
/// colour blend from the start to the end of the line.
/// </summary>
public sealed class LineRenderer : Behaviour, IRenderListed
{
    private Vector3[] points = new Vector3[2];
    private int pointCount = 2;

    /// <summary>Points are in world space; false means in this object's local space.</summary>
    public bool useWorldSpace = true;
    public float startWidth = 0.1f;
    public float endWidth = 0.1f;
    /// <summary>Width along the line (0 = start, 1 = end) times <see cref="widthMultiplier"/>; replaces start/end width when set.</summary>
    public AnimationCurve? widthCurve;
    public float widthMultiplier = 1f;
    public Color startColor = Color.white;
    public Color endColor = Color.white;
    /// <summary>Texture and blending; null draws a plain unlit strip.</summary>
    public Material? material;
    public LineTextureMode textureMode = LineTextureMode.Stretch;

    int IRenderListed.renderListIndex { get; set; } = -1;

    public int positionCount
    {
        get => pointCount;
        set
        {
            if (value < 0)
            {
                Log.Warning($"Line '{name}': position count {value} refused.");
                return;
            }
            if (value > points.Length) Array.Resize(ref points, Math.Max(value, points.Length * 2));
            // New points start where the last one was, so a growing rope never flashes to the origin.
            for (int i = pointCount; i < value; i++) points[i] = pointCount > 0 ? points[pointCount - 1] : Vector3.Zero;
            pointCount = value;
        }
    }

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)pointCount)
        {
            Log.Warning($"Line '{name}': position {index} is outside 0..{pointCount - 1}.");
            return;
        }
        points[index] = position;
    }

    public Vector3 GetPosition(int index) => (uint)index < (uint)pointCount ? points[index] : Vector3.Zero;

    /// <summary>Copies points in; the count becomes their number.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        positionCount = positions.Length;
        positions.CopyTo(points);
    }

    public void SetPositions(Vector3[] positions) => SetPositions((ReadOnlySpan<Vector3>)positions);

    /// <summary>Copies up to <c>results.Length</c> points out; returns how many.</summary>
    public int GetPositions(Span<Vector3> results)
    {
        int n = Math.Min(results.Length, pointCount);
        points.AsSpan(0, n).CopyTo(results);
        return n;
    }

    /// <summary>Width at <paramref name="t"/> along the line (0 = start, 1 = end).</summary>
    public float WidthAt(float t)
    {
        if (widthCurve is not null && widthCurve.length > 0) return widthCurve.Evaluate(t) * widthMultiplier;
        return Mathf.Lerp(startWidth, endWidth, t) * widthMultiplier;
    }

    public Color ColorAt(float t) => Color.Lerp(startColor, endColor, t);

    /// <summary>Point <paramref name="index"/> in world space.</summary>
    public Vector3 WorldPosition(int index)
    {
        Vector3 p = GetPosition(index);
        return useWorldSpace ? p : transform.TransformPoint(p);
    }

    protected override void OnEnable() => Runtime.Current.Render.registry.lineRenderers.Add(this);
    protected override void OnDisable() => Runtime.Current.Render.registry.lineRenderers.Remove(this);
}
