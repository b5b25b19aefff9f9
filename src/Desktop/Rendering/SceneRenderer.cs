using System.Numerics;
using Highline.Engine;
using Raylib_cs;
using Color = Highline.Engine.Color;
using EngineTexture = Highline.Engine.Texture2D;

namespace Highline.Desktop.Rendering;

/// <summary>
/// Draws the 3D world of a runtime: every live camera in depth order into the play area, each with its
/// sky, lit meshes, blob shadows, transparent meshes, lines and particles. Reads the scene, never changes it.
/// </summary>
public sealed partial class SceneRenderer
{
    private readonly GpuCache cache = new();
    private readonly MeshShader meshShader = new();
    private readonly MeshPass meshPass = new();
    private readonly SkyDrawer sky = new();
    private readonly LineDrawer lines = new();
    private readonly ParticleDrawer particles = new();
    private readonly ShadowDrawer shadows = new();
    private readonly EdgeFilter edges = new();
    private EngineTexture softDot = null!;
    private uint white;
    private bool loaded;
    private bool firstDraw = true;

    /// <summary>Draw calls and mesh instances of the last frame, for the frame statistics.</summary>
    public int lastDrawCalls { get; private set; }
    public int lastInstances { get; private set; }
    public int lastTriangles { get; private set; }

    /// <summary>Compiles the shaders. Needs an open window.</summary>
    public void Load()
    {
        NativeHeapTuning.Apply();
        GlDirect.Load();
        meshShader.Load();
        sky.Load();
        edges.Load();
        softDot = SoftDot.Make();
        white = Rlgl.GetTextureIdDefault();
        loaded = true;
    }

    /// <summary>Draws every camera into <paramref name="viewport"/> (x, y, width, height in window pixels, y down).</summary>
    public void Draw(Runtime runtime, Vector4 viewport)
    {
        if (!loaded || viewport.Z < 1f || viewport.W < 1f) return;
        RenderSettings settings = runtime.Render;
        List<Camera> cameras = settings.registry.CamerasByDepth();
        lastDrawCalls = lastInstances = lastTriangles = 0;
        if (cameras.Count == 0) return;
        cache.BeginFrame();

        // Whatever was queued in 2D before us goes out first, under our own state.
        Rlgl.DrawRenderBatchActive();
        Matrix4x4 savedProjection = Rlgl.GetMatrixProjection();
        Matrix4x4 savedModelView = Rlgl.GetMatrixModelview();
        DrawCaptures(settings);
        var onScreen = GlViewport.From(viewport);
        bool filtered = edges.Begin(onScreen.width, onScreen.height);
        var target = filtered ? new GlViewport(0, 0, onScreen.width, onScreen.height) : onScreen;
        target.Apply();

        for (int i = 0; i < cameras.Count; i++)
        {
            Camera cam = cameras[i];
            if (cam.IsDestroyed) continue;
            var view = CameraView.For(cam, settings, target.height);
            Clear(view, settings);
            DrawCamera(settings, view);
        }

        if (filtered) edges.End(onScreen);
        GlViewport.Restore();
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedModelView);
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        MeshPass.RestoreCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        if (firstDraw) Log.Debug($"First scene frame: {cache.TakeUploadReport()}.");
        firstDraw = false;
    }

    private void Clear(in CameraView view, RenderSettings settings)
    {
        Rlgl.EnableDepthMask();
        switch (view.camera.clearFlags)
        {
            case CameraClearFlags.Sky:
                // The gradient itself goes in after the opaque pass, only where nothing was drawn.
                ClearTo(settings.skyHorizonColor);
                break;
            case CameraClearFlags.SolidColor:
                ClearTo(view.camera.backgroundColor);
                break;
            case CameraClearFlags.Depth:
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                break;
        }
    }

    private static void ClearTo(Color c)
    {
        Rlgl.ClearColor(Color.ToByte(c.r), Color.ToByte(c.g), Color.ToByte(c.b), 255);
        Rlgl.ClearScreenBuffers();
    }

    private void DrawCamera(RenderSettings settings, in CameraView view)
    {
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(view.projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view.view));
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();

        if (meshShader.ready)
        {
            meshPass.Collect(settings.registry, view, cache, white);
            meshPass.Prepare();
            meshShader.Begin(view, settings);
            meshPass.DrawOpaque(meshShader);
            meshShader.End();
        }

        // Everything from here on blends over the opaque world and writes no depth.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        // The sky fills the view: it has no edge of its own to smooth, and the samples of the edges drawn
        // before it are still tested one by one against it.
        GlDirect.Multisample(false);
        if (view.camera.clearFlags == CameraClearFlags.Sky) sky.Draw(view, settings);
        GlDirect.Multisample(true);
        shadows.Draw(settings, view, cache, softDot);
        if (meshShader.ready)
        {
            meshShader.Begin(view, settings);
            meshPass.DrawBlended(meshShader);
            meshShader.End();
            Rlgl.DisableBackfaceCulling();
            Rlgl.DisableDepthMask();
        }
        lines.Draw(settings.registry, view, cache, white);
        particles.Draw(settings.registry, view, cache, softDot);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        lastDrawCalls += meshPass.drawCalls;
        lastInstances += meshPass.instancesDrawn;
        lastTriangles += meshPass.trianglesDrawn;
    }

    public void Unload()
    {
        if (!loaded) return;
        cache.Clear();
        meshPass.Unload();
        meshShader.Unload();
        sky.Unload();
        edges.Unload();
        UnloadCaptureTarget();
        loaded = false;
    }
}
