namespace Highline.Engine;

/// <summary>How a curve answers for a time before its first key or after its last one.</summary>
public enum CurveWrapMode
{
    /// <summary>The value of the nearest end key.</summary>
    Clamp,
    /// <summary>The key range repeats.</summary>
    Loop,
    /// <summary>The key range plays forwards, then backwards, and so on.</summary>
    PingPong,
}
