using System.Diagnostics;
using System.Numerics;
using Highline.Engine;
using Raylib_cs;

namespace Highline.Desktop.Host;

/// <summary>
/// The desktop window: a resizable portrait window that keeps the 9:16 play area, runs the fixed
/// step loop paced by the wall clock, and draws the scene then the UI after the steps.
/// </summary>
public static class WindowHost
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    private const int MaxStepsPerFrame = 5;
    private static readonly Raylib_cs.Color BarColor = new(0, 0, 0, 255);

    public readonly record struct Outcome(int exitCode, string? report, string? raceJson = null);

    public static Outcome Run(HostOptions options, string dataDirectory, Func<IAudioBackend?, GameSession> createSession, long startTimestamp)
    {
        // What needs no window is started first and goes on while the window opens: the UI's atlas and
        // fonts on worker threads, and the game itself (which never touches the graphics library).
        string content = Path.Combine(AppContext.BaseDirectory, "data");
        IDrawLayer[] layers = HostLayers.Create();
        foreach (var layer in layers) layer.Prepare(content, dataDirectory);
        IAudioBackend? audio = HostAudio.Open();
        Task<GameSession> starting = Task.Run(() => createSession(audio));

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, "Highline");
        if (!Raylib.IsWindowReady())
        {
            Log.Error("The window could not be opened.");
            starting.ContinueWith(_ => HostAudio.Close(audio), TaskScheduler.Default).Wait();
            return new Outcome(1, null);
        }
        Raylib.SetWindowMinSize(DefaultWidth / 4, DefaultHeight / 4);
        // Escape belongs to the game (it stands for the phone's back button).
        Raylib.SetExitKey(KeyboardKey.Null);

        bool layersLoaded = false;
        try
        {
            foreach (var layer in layers) layer.Load(content);
            layersLoaded = true;
            long waitStart = Stopwatch.GetTimestamp();
            GameSession session = starting.GetAwaiter().GetResult();
            Log.Debug($"Start-up: window and layers ready at {StartupClock.MillisecondsSince(startTimestamp):F0} ms, waited {Stopwatch.GetElapsedTime(waitStart).TotalMilliseconds:F0} ms for the session.");
            if (options.benchRender && options.frames is int benchFrames)
            {
                Console.Out.WriteLine(RenderBench.Json(RenderBench.Run(session, layers, benchFrames, options.screenshot)));
                return new Outcome(0, session.End());
            }
            int exitCode = Loop(session, layers, options, startTimestamp);
            string report = session.End();
            return new Outcome(exitCode, report, options.json ? session.RaceJson() : null);
        }
        finally
        {
            if (layersLoaded) foreach (var layer in layers) layer.Unload();
            // A session still being built may yet use the sound device.
            try { starting.Wait(); } catch (AggregateException) { }
            HostAudio.Close(audio);
            Raylib.CloseWindow();
        }
    }

    private static int Loop(GameSession session, IDrawLayer[] layers, HostOptions options, long startTimestamp)
    {
        var pacing = new FixedStepAccumulator(Clock.StepSeconds, MaxStepsPerFrame);
        var focus = new FocusTracker();
        var latch = new InputLatch();
        var input = new RaylibInput { latch = latch };
        // The window paces its own frames and polls input while it waits, so no tap falls between polls.
        Raylib.SetTargetFPS(0);
        long frameStart = Stopwatch.GetTimestamp();
        Runtime runtime = session.runtime;
        long previous = Stopwatch.GetTimestamp();
        bool firstFrame = true;
        int exitCode = 0;
        int drawRate = -1;
        var drawn = new DrawStats();

        while (!Raylib.WindowShouldClose())
        {
            if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
            FramebufferSize.Sync();
            // The game's frame-rate target paces drawing only; the simulation stays at 60 steps a second.
            if (runtime.App.targetFrameRate != drawRate) drawRate = runtime.App.targetFrameRate;
            int fps = drawRate > 0 ? drawRate : 60;
            if (options.maxFps is int cap) fps = Math.Min(fps, cap);
            Vector4 viewport = Letterbox.Viewport(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

            long now = Stopwatch.GetTimestamp();
            // The first frame always runs one step, so frame one is drawn with the scene started.
            double elapsed = firstFrame ? Clock.StepSeconds : Stopwatch.GetElapsedTime(previous, now).TotalSeconds;
            previous = now;
            if (!firstFrame) drawn.Add(elapsed);
            int steps = pacing.Advance(elapsed);
            if (session.frameLimit is int limit) steps = Math.Min(steps, limit - session.frame);

            if (focus.Update(Raylib.IsWindowFocused(), Raylib.IsWindowMinimized()) is bool paused)
                runtime.RaiseApplicationPause(paused);
            input.Poll(runtime.Input, viewport);
            long t0 = firstFrame ? Stopwatch.GetTimestamp() : 0;
            for (int i = 0; i < steps && !runtime.App.quitRequested; i++) session.Step();
            bool last = session.finished;
            if (firstFrame) Log.Debug($"First frame: steps {Stopwatch.GetElapsedTime(t0).TotalMilliseconds:F0} ms.");

            Raylib.BeginDrawing();
            Raylib.ClearBackground(BarColor);
            foreach (var layer in layers)
            {
                long t1 = firstFrame ? Stopwatch.GetTimestamp() : 0;
                layer.Draw(runtime, viewport);
                if (firstFrame) Log.Debug($"First frame: {layer.GetType().Name} {Stopwatch.GetElapsedTime(t1).TotalMilliseconds:F0} ms.");
            }
            DrawBars(viewport);
            if (last && options.screenshot is string screenshot && !Screenshot.Save(screenshot)) exitCode = 1;
            long t2 = firstFrame ? Stopwatch.GetTimestamp() : 0;
            Raylib.EndDrawing();
            if (firstFrame) Log.Debug($"First frame: end of drawing {Stopwatch.GetElapsedTime(t2).TotalMilliseconds:F0} ms.");
            latch.Sample();
            frameStart += (long)(Stopwatch.Frequency / (double)fps);
            long nowTicks = Stopwatch.GetTimestamp();
            // A frame that ran long moves the schedule on rather than racing to catch up.
            if (frameStart < nowTicks) frameStart = nowTicks;
            latch.WaitUntil(frameStart);

            if (firstFrame)
            {
                firstFrame = false;
                Log.Info($"First frame after {StartupClock.MillisecondsSince(startTimestamp):F0} ms.");
            }
            if (last) break;
        }
        Log.Info(drawn.Summary());
        return exitCode;
    }

    /// <summary>Covers anything a layer drew outside the play area.</summary>
    private static void DrawBars(Vector4 v)
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        int x = (int)v.X, y = (int)v.Y, vw = (int)v.Z, vh = (int)v.W;
        if (x > 0) Raylib.DrawRectangle(0, 0, x, h, BarColor);
        if (x + vw < w) Raylib.DrawRectangle(x + vw, 0, w - x - vw, h, BarColor);
        if (y > 0) Raylib.DrawRectangle(0, 0, w, y, BarColor);
        if (y + vh < h) Raylib.DrawRectangle(0, y + vh, w, h - y - vh, BarColor);
    }
}
