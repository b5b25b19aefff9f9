namespace Highline.Desktop.Host;

/// <summary>How steadily the window drew: frames, average rate, and the slow frames that a player would notice.</summary>
public sealed class DrawStats
{
    private const double SlowFrameSeconds = 1.0 / 30.0;

    public int frames { get; private set; }
    public double seconds { get; private set; }
    public double slowest { get; private set; }
    public int slowFrames { get; private set; }

    public void Add(double frameSeconds)
    {
        frames++;
        seconds += frameSeconds;
        if (frameSeconds > slowest) slowest = frameSeconds;
        if (frameSeconds > SlowFrameSeconds) slowFrames++;
    }

    public string Summary() => frames == 0
        ? "Drew no frames after the first."
        : $"Drew {frames} frames in {seconds:F1} s: {frames / seconds:F1} per second on average, slowest {slowest * 1000:F0} ms, {slowFrames} slower than 33 ms.";
}
