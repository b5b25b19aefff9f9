using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>The motion curves the screens share, so every pop and slide feels like the same game.</summary>
public static class UiCurves
{
    /// <summary>Grows past full size, settles back: buttons and counters arriving.</summary>
    public static AnimationCurve Pop() => new(
        new Keyframe(0f, 0f, 0f, 3.2f),
        new Keyframe(0.55f, 1.16f, 0f, 0f),
        new Keyframe(0.8f, 0.96f, 0f, 0f),
        new Keyframe(1f, 1f, 0f, 0f));

    /// <summary>Quick start, soft landing (ease-out).</summary>
    public static AnimationCurve EaseOut() => new(new Keyframe(0f, 0f, 0f, 2.2f), new Keyframe(1f, 1f, 0f, 0f));

    /// <summary>Up to full and back to zero: a bump's strength over its length.</summary>
    public static AnimationCurve Bump() => new(
        new Keyframe(0f, 0f, 0f, 4f),
        new Keyframe(0.5f, 1f, 0f, 0f),
        new Keyframe(1f, 0f, -2f, 0f));
}
