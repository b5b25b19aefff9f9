using System.Diagnostics;
using Highline.Engine;
using Raylib_cs;

namespace Highline.Desktop.Rendering;

/// <summary>
/// Where the scene's frame time goes, pass by pass, when HIGHLINE_PASS_TIMES is set: each pass waits for
/// the driver to finish before and after it, so a software rasterizer's threads are charged to the pass
/// that fed them. The waits slow the frame down, so it stays off unless asked for; the medians go to the
/// log at debug level every few hundred frames.
/// </summary>
internal sealed class PassTimes
{
    public const int Captures = 0, Clear = 1, Collect = 2, Opaque = 3, Sky = 4, Shadows = 5, Blended = 6, Lines = 7,
        Particles = 8, Edges = 9, Count = 10;
    private const int Window = 300;
    private static readonly string[] names = { "captures", "clear", "collect", "opaque", "sky", "shadows", "blended", "lines", "particles", "edges" };

    public static readonly bool enabled = Environment.GetEnvironmentVariable("HIGHLINE_PASS_TIMES") is { Length: > 0 };

    private readonly double[][] samples = new double[Count][];
    private int frames;
    private long started;

    public PassTimes()
    {
        for (int i = 0; i < Count; i++) samples[i] = new double[Window];
    }

    /// <summary>Marks the start of a pass.</summary>
    public void Start()
    {
        if (!enabled) return;
        Rlgl.DrawRenderBatchActive();
        GlDirect.Finish();
        started = Stopwatch.GetTimestamp();
    }

    /// <summary>Charges the time since <see cref="Start"/> to <paramref name="pass"/> (passes drawn twice add up).</summary>
    public void Stop(int pass)
    {
        if (!enabled) return;
        Rlgl.DrawRenderBatchActive();
        GlDirect.Finish();
        samples[pass][frames] += Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    public void EndFrame()
    {
        if (!enabled) return;
        if (++frames < Window) return;
        var line = new System.Text.StringBuilder("Scene passes, median ms over ").Append(Window).Append(" frames:");
        double total = 0;
        for (int i = 0; i < Count; i++)
        {
            Array.Sort(samples[i]);
            double m = samples[i][Window / 2];
            total += m;
            line.Append(' ').Append(names[i]).Append(' ').Append(m.ToString("F2", System.Globalization.CultureInfo.InvariantCulture));
            Array.Clear(samples[i]);
        }
        line.Append(" (sum ").Append(total.ToString("F2", System.Globalization.CultureInfo.InvariantCulture)).Append(')');
        Log.Debug(line.ToString());
        frames = 0;
    }
}
