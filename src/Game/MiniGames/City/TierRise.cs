using System.Numerics;
using Highline.Engine;

namespace Highline.Game.MiniGames.City;

/// <summary>
/// A freshly built tier grows up out of its floor with a little overshoot, so the tap is seen to
/// have built something. Real time: the city screen runs whatever the game's time scale.
/// </summary>
public sealed class TierRise : Behaviour, IUpdatable
{
    public const float Duration = 0.7f;

    private float elapsed = Duration;

    public bool isRising => elapsed < Duration;

    public void Play()
    {
        elapsed = 0f;
        Apply(0f);
    }

    public void Update()
    {
        if (!isRising) return;
        elapsed += Time.unscaledDeltaTime;
        Apply(MathF.Min(1f, elapsed / Duration));
    }

    private void Apply(float k)
    {
        float y = k >= 1f ? 1f : Overshoot(k);
        transform.localScale = new Vector3(1f, MathF.Max(0.02f, y), 1f);
    }

    /// <summary>Eases out past 1 and settles back (an ease-out-back curve).</summary>
    internal static float Overshoot(float k)
    {
        const float s = 1.9f;
        float u = k - 1f;
        return 1f + (s + 1f) * u * u * u + s * u * u;
    }
}
