/*
 * Renders requested pictures off screen and copies them back into CPU-side textures.
 * SceneRenderer.Draw calls DrawCaptures before the on-screen cameras, and returns earlier when
 * there are none, leaving requests queued. Each request runs prepare, DrawCapture and restore in
 * that order. DrawCapture shares DrawCamera with the screen, so captures also add to the frame's
 * draw statistics. One render target is kept between requests and remade when the size changes;
 * Unload releases it.
 */
using System.Numerics;
using Highline.Engine;
using Raylib_cs;
using Color = Highline.Engine.Color;
using EngineTexture = Highline.Engine.Texture2D;
using Image = Raylib_cs.Image;

namespace Highline.Desktop.Rendering;

public sealed partial class SceneRenderer
{
    private RenderTexture2D captureTarget;
    private bool captureTargetLoaded;

    /// <summary>Takes every picture the game asked for since the last frame, each into its own texture.</summary>
    private void DrawCaptures(RenderSettings settings)
    {
        while (settings.TryTakeCapture(out TextureCapture capture))
        {
            // Dropped before prepare runs, so there is nothing to restore.
            if (capture.camera.IsDestroyed) continue;
            // prepare sits inside the try so that restore runs even when prepare itself throws; a
            // failed picture is logged and the loop goes on to the next.
            try
            {
                capture.prepare?.Invoke();
                DrawCapture(settings, capture);
            }
            catch (Exception e)
            {
                Log.Error($"Picture into '{capture.target.name}' failed: {e.Message}");
            }
            finally
            {
                capture.restore?.Invoke();
            }
        }
    }

    private unsafe void DrawCapture(RenderSettings settings, TextureCapture capture)
    {
        EngineTexture target = capture.target;
        int w = target.width, h = target.height;
        if (!captureTargetLoaded || captureTarget.Texture.Width != w || captureTarget.Texture.Height != h)
        {
            UnloadCaptureTarget();
            captureTarget = Raylib.LoadRenderTexture(w, h);
            captureTargetLoaded = true;
        }

        Raylib.BeginTextureMode(captureTarget);
        Rlgl.EnableDepthMask();
        Color bg = capture.background;
        // Unlike ClearTo, this keeps the background's alpha, so a picture can have a transparent
        // surround.
        Rlgl.ClearColor(Color.ToByte(bg.r), Color.ToByte(bg.g), Color.ToByte(bg.b), Color.ToByte(bg.a));
        Rlgl.ClearScreenBuffers();

        Highline.Engine.Camera cam = capture.camera;
        var view = CameraView.For(cam, settings, h);
        // A picture of one thing up close: straight lines, and the target's own shape.
        view.bendX = view.bendY = 0f;
        view.projection = Highline.Engine.Camera.Perspective(cam.fieldOfView, w / (float)h, cam.nearClipPlane, cam.farClipPlane);
        // Both values derive from the projection just replaced, so they are recomputed in this
        // order; otherwise they would still describe the old projection.
        view.viewProjection = view.view * view.projection;
        view.frustum = Frustum.From(view.viewProjection);
        DrawCamera(settings, view);
        Rlgl.DrawRenderBatchActive();
        Raylib.EndTextureMode();

        Image image = Raylib.LoadImageFromTexture(captureTarget.Texture);
        try
        {
            // The row copy below assumes four bytes per pixel. The exception ends up in
            // DrawCaptures' log, after the finally has freed the image.
            if (image.Format != PixelFormat.UncompressedR8G8B8A8 || image.Data == null)
                throw new InvalidOperationException($"the picture came back as {image.Format}");
            // The GPU keeps render targets bottom row first; textures here are top row first.
            byte* src = (byte*)image.Data;
            // For a 64×4 picture a row is 256 bytes, and target row 0 is read from offset 768.
            int row = w * 4;
            fixed (byte* dst = target.pixels)
                for (int y = 0; y < h; y++)
                    Buffer.MemoryCopy(src + (long)(h - 1 - y) * row, dst + (long)y * row, row, row);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        target.Apply();
        // Reached only once the pixels are copied and applied, so a failed capture is not marked
        // done here.
        capture.MarkDone();
    }

    private void UnloadCaptureTarget()
    {
        // The flag lets this run before any target exists, as on the first capture.
        if (!captureTargetLoaded) return;
        Raylib.UnloadRenderTexture(captureTarget);
        captureTargetLoaded = false;
    }
}
