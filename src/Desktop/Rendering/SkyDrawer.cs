/*
 * Paints the sky as one full-view quad whose shader receives the camera's axes and the gradient
 * and fog colours. Load must succeed before Draw does anything; until then ready stays false and
 * Draw returns at once. Draw flushes the render batch before and after its own quad, so that
 * earlier geometry and the sky each go out under their own shader. Unload releases the shader and
 * returns the object to the unloaded state.
 */
using System.Numerics;
using Highline.Engine;
using Raylib_cs;
using Color = Highline.Engine.Color;

namespace Highline.Desktop.Rendering;

/// <summary>Fills the view with the sky gradient: top, horizon and bottom colours by the elevation of each pixel's view ray.</summary>
internal sealed unsafe class SkyDrawer
{
    private Shader shader;
    private int forwardLoc, rightLoc, upLoc, topLoc, horizonLoc, bottomLoc, fogColorLoc, fogOnLoc;
    private bool loaded;

    /// <summary>The gradient compiled: a sky camera's colour is then painted by <see cref="Draw"/> alone.</summary>
    public bool ready => loaded;

    public void Load()
    {
        shader = Raylib.LoadShaderFromMemory(ShaderSources.SkyVertex, ShaderSources.SkyFragment);
        // Raylib hands back its default shader when compilation fails, so that id counts as
        // failure as well as zero. Leaving loaded false also keeps Unload from releasing the
        // default shader.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            Log.Error("The sky shader did not compile; the sky will be a flat colour.");
            return;
        }
        forwardLoc = Raylib.GetShaderLocation(shader, "camForward");
        rightLoc = Raylib.GetShaderLocation(shader, "camRight");
        upLoc = Raylib.GetShaderLocation(shader, "camUp");
        topLoc = Raylib.GetShaderLocation(shader, "skyTop");
        horizonLoc = Raylib.GetShaderLocation(shader, "skyHorizon");
        bottomLoc = Raylib.GetShaderLocation(shader, "skyBottom");
        fogColorLoc = Raylib.GetShaderLocation(shader, "fogColor");
        fogOnLoc = Raylib.GetShaderLocation(shader, "fogOn");
        loaded = true;
    }

    /// <summary>Fills the current viewport at the far plane: with depth testing on, only where nothing was drawn.</summary>
    public void Draw(in CameraView view, RenderSettings s)
    {
        if (!loaded) return;
        Camera cam = view.camera;
        // Half the vertical field of view as a slope; the clamp keeps the tangent positive and
        // finite, since it grows without bound towards 180 degrees.
        float tan = MathF.Tan(Math.Clamp(cam.fieldOfView, 1f, 179f) * Mathf.Deg2Rad * 0.5f);
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginShaderMode(shader);
        Vec3(forwardLoc, view.forward);
        // Right and up are scaled to the half width and half height of the view at distance 1, so
        // forward plus or minus each gives the corner rays. At 90 degrees and aspect 1.5 the
        // scales are 1.5 and 1.
        Vec3(rightLoc, view.right * (tan * cam.aspect));
        Vec3(upLoc, view.up * tan);
        Vec3(topLoc, Rgb(s.skyTopColor));
        Vec3(horizonLoc, Rgb(s.skyHorizonColor));
        Vec3(bottomLoc, Rgb(s.skyBottomColor));
        Vec3(fogColorLoc, Rgb(s.fogColor));
        float fogOn = s.fogEnabled ? 1f : 0f;
        Raylib.SetShaderValue(shader, fogOnLoc, &fogOn, ShaderUniformDataType.Float);
        // Without culling, the winding of the quad's corners does not matter.
        Rlgl.DisableBackfaceCulling();
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.Vertex3f(-1f, -1f, 0f);
        Rlgl.Vertex3f(-1f, 1f, 0f);
        Rlgl.Vertex3f(1f, 1f, 0f);
        Rlgl.Vertex3f(1f, -1f, 0f);
        Rlgl.End();
        // The quad is only queued until this flush, which must come before the sky shader is
        // switched off.
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
    }

    public void Unload()
    {
        if (loaded) Raylib.UnloadShader(shader);
        loaded = false;
    }

    private void Vec3(int loc, Vector3 v) => Raylib.SetShaderValue(shader, loc, &v, ShaderUniformDataType.Vec3);
    private static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);
}
