/*
 * Measures how long the game's frames take and compares them with a plain scene of about the same
 * triangle count. Run needs an open window and loaded layers: it steps and draws the session,
 * keeps per-frame samples in arrays after a warm-up, optionally saves a picture, then has
 * Reference time the plain scene in the same window. The samples are reduced to medians and a 99th
 * percentile in Figures, which Json turns into a single object.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;
using Highline.Desktop.Rendering;
using Highline.Engine;
using Raylib_cs;

namespace Highline.Desktop.Host;

/// <summary>
/// Times drawn frames of the running game with no frame cap, one simulation step a frame, then a plain
/// scene of instanced cubes with the same triangle count in the same window, and reports both: the
/// ratio says what the game's own drawing costs over the library's, whatever the machine's speed.
/// </summary>
public static class RenderBench
{
    /// <summary>Frames left out at the start of each part: shader compiles, first uploads, the race's opening.</summary>
    public const int WarmupFrames = 30;

    /// <summary>
    /// drawCalls and triangles come from the SceneLayer alone, so the UI's share is not in them.
    /// frames is the number of samples taken, which is lower than requested when the run is cut
    /// short.
    /// </summary>
    public readonly record struct Figures(double medianMs, double p99Ms, int drawCalls, int triangles, double referenceMs, int frames, int width, int height)
    {
        /// <summary>Medians of the frame's parts as this thread sees them: the simulation step, each layer's calls, and the end of drawing (where the driver catches up).</summary>
        public double stepMs { get; init; }
        public double sceneMs { get; init; }
        public double uiMs { get; init; }
        public double endMs { get; init; }

        /// <summary>
        /// Above 1 the game's frame takes longer than the reference; 6 ms against 4 ms gives 1.5.
        /// Without a reference time it is 0, not a division by zero.
        /// </summary>
        public double ratio => referenceMs > 0 ? medianMs / referenceMs : 0;
    }

    public static Figures Run(GameSession session, IDrawLayer[] layers, int frames, string? screenshot = null)
    {
        // Zero removes raylib's frame cap; with a cap, the waiting would be timed as part of the
        // frame.
        Raylib.SetTargetFPS(0);
        Runtime runtime = session.runtime;
        var scene = layers.OfType<SceneLayer>().FirstOrDefault();
        var input = new RaylibInput();
        var times = new double[frames];
        var calls = new int[frames];
        var triangles = new int[frames];
        var parts = new double[4][];
        for (int k = 0; k < parts.Length; k++) parts[k] = new double[frames];
        int counted = 0;
        long previous = 0;
        for (int f = 0; f < frames + WarmupFrames && !Raylib.WindowShouldClose() && !runtime.App.quitRequested; f++)
        {
            Vector4 viewport = Letterbox.Viewport(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            input.Poll(runtime.Input, viewport);
            long t0 = Stopwatch.GetTimestamp();
            session.Step();
            long t1 = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            if (!Letterbox.FillsWindow(viewport, Raylib.GetScreenWidth(), Raylib.GetScreenHeight())) Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
            // Stays equal to t1 when there are no layers, which makes the scene part zero.
            long t2 = t1;
            for (int l = 0; l < layers.Length; l++)
            {
                layers[l].Draw(runtime, viewport);
                // The first layer counts as the scene and the later ones together as the UI, so
                // the order of the array decides what sceneMs and uiMs mean. The scene part also
                // holds BeginDrawing and any clearing, since it starts at t1.
                if (l == 0) t2 = Stopwatch.GetTimestamp();
            }
            long t3 = Stopwatch.GetTimestamp();
            Raylib.EndDrawing();
            long now = Stopwatch.GetTimestamp();
            if (f >= WarmupFrames && counted < frames)
            {
                parts[0][counted] = Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds;
                parts[1][counted] = Stopwatch.GetElapsedTime(t1, t2).TotalMilliseconds;
                parts[2][counted] = Stopwatch.GetElapsedTime(t2, t3).TotalMilliseconds;
                parts[3][counted] = Stopwatch.GetElapsedTime(t3, now).TotalMilliseconds;
                // Runs from the end of the previous frame to the end of this one, so it includes
                // the input polling that none of the four parts covers. The starting value 0 of
                // previous is never used, because the warm-up frames overwrite it first.
                times[counted] = Stopwatch.GetElapsedTime(previous, now).TotalMilliseconds;
                calls[counted] = scene?.lastDrawCalls ?? 0;
                triangles[counted++] = scene?.lastTriangles ?? 0;
            }
            previous = now;
        }
        // Comes before the check for samples, so the picture is saved even if the loop ended
        // during warm-up.
        if (screenshot is not null) Picture(session, layers, input, screenshot);
        if (counted == 0) return new Figures(0, 0, 0, 0, 0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

        int medianTriangles = Median(triangles, counted);
        // Has to follow the game's frames, as their median triangle count sets the size of the
        // plain scene.
        double reference = Reference(medianTriangles, frames);
        return new Figures(Median(times, counted), Percentile(times, counted, 0.99), Median(calls, counted), medianTriangles,
            reference, counted, Raylib.GetScreenWidth(), Raylib.GetScreenHeight())
        {
            stepMs = Median(parts[0], counted),
            sceneMs = Median(parts[1], counted),
            uiMs = Median(parts[2], counted),
            endMs = Median(parts[3], counted),
        };
    }

    /// <summary>
    /// One more frame, untimed, saved as a picture: the same frame of the same run in every build, so two
    /// builds' looks can be compared side by side.
    /// </summary>
    private static void Picture(GameSession session, IDrawLayer[] layers, RaylibInput input, string path)
    {
        Vector4 viewport = Letterbox.Viewport(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        input.Poll(session.runtime.Input, viewport);
        session.Step();
        Raylib.BeginDrawing();
        if (!Letterbox.FillsWindow(viewport, Raylib.GetScreenWidth(), Raylib.GetScreenHeight())) Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
        foreach (var layer in layers) layer.Draw(session.runtime, viewport);
        // Saved before EndDrawing, which swaps the buffers; after that the finished frame need not
        // be in the back buffer any more.
        Screenshot.Save(path);
        Raylib.EndDrawing();
    }

    private static double Reference(int triangles, int frames)
    {
        var plain = new ReferenceScene();
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        // The fallback 0.5625 is 9 / 16, the aspect of the play area, and avoids dividing by a
        // zero height.
        plain.Load(triangles, h > 0 ? (float)w / h : 0.5625f);
        var times = new double[frames];
        int counted = 0;
        long previous = 0;
        for (int f = 0; f < frames + WarmupFrames && !Raylib.WindowShouldClose(); f++)
        {
            Raylib.BeginDrawing();
            plain.Draw();
            Raylib.EndDrawing();
            long now = Stopwatch.GetTimestamp();
            // Measured from frame end to frame end like the game's own frames, so the two medians
            // can be compared.
            if (f >= WarmupFrames) times[counted++] = Stopwatch.GetElapsedTime(previous, now).TotalMilliseconds;
            previous = now;
        }
        plain.Unload();
        return counted == 0 ? 0 : Median(times, counted);
    }

    public static string Json(in Figures f)
    {
        using var buffer = new MemoryStream();
        // The inner using ends before the buffer is read, because disposing the writer flushes its
        // last bytes into the stream.
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteNumber("medianMs", Math.Round(f.medianMs, 2));
            w.WriteNumber("p99Ms", Math.Round(f.p99Ms, 2));
            w.WriteNumber("drawCalls", f.drawCalls);
            w.WriteNumber("triangles", f.triangles);
            w.WriteNumber("referenceMs", Math.Round(f.referenceMs, 2));
            w.WriteNumber("ratio", Math.Round(f.ratio, 2));
            w.WriteNumber("frames", f.frames);
            w.WriteNumber("stepMs", Math.Round(f.stepMs, 2));
            w.WriteNumber("sceneMs", Math.Round(f.sceneMs, 2));
            w.WriteNumber("uiMs", Math.Round(f.uiMs, 2));
            w.WriteNumber("endMs", Math.Round(f.endMs, 2));
            w.WriteString("size", string.Create(CultureInfo.InvariantCulture, $"{f.width}x{f.height}"));
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    public static double Median(double[] values, int count) => Percentile(values, count, 0.5);

    /// <summary>
    /// Takes the nearest rank without interpolating: for 150 samples and p = 0.99, 148.5 rounds up
    /// to 149, so index 148 is returned. count must be at least 1, or Clamp throws.
    /// </summary>
    public static double Percentile(double[] values, int count, double p)
    {
        // The range makes a copy, so sorting leaves the caller's samples in frame order and
        // ignores unused slots after count.
        var sorted = values[..count];
        Array.Sort(sorted);
        int i = Math.Clamp((int)Math.Ceiling(p * count) - 1, 0, count - 1);
        return sorted[i];
    }

    /// <summary>
    /// For an even count this takes the upper middle value, index 2 of 4, where the double version
    /// takes index 1.
    /// </summary>
    private static int Median(int[] values, int count)
    {
        var sorted = values[..count];
        Array.Sort(sorted);
        return sorted[count / 2];
    }
}
