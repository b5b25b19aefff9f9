namespace Highline.Game.Services.Ads;

/// <summary>
/// Waits before another load after a failure: 5 s, doubling, at most 60 s; a success starts over.
/// One failure thus never leaves a kind of ad empty for the rest of the session.
/// </summary>
public sealed class AdRetry
{
    public const float FirstSeconds = 5f, MaxSeconds = 60f;

    private float next = FirstSeconds;

    /// <summary>The wait before the next attempt; each call doubles the one after.</summary>
    public float NextDelay()
    {
        float d = next;
        next = MathF.Min(MaxSeconds, next * 2f);
        return d;
    }

    public void Reset() => next = FirstSeconds;
}
