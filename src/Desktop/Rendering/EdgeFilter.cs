using Highline.Engine;
using Raylib_cs;

namespace Highline.Desktop.Rendering;

/// <summary>
/// Smooths the scene's edges after it is drawn: the world goes into an offscreen image of the play area's
/// size, which is then copied to the window through a filter that blurs only along strong contrast steps.
/// One pass over the screen costs a software rasterizer a fraction of what four samples per pixel cost on
/// every triangle.
/// </summary>
internal sealed unsafe class EdgeFilter
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        out vec2 uv;
        void main()
        {
            uv = vertexTexCoord;
            gl_Position = vec4(vertexPosition.xy, 0.0, 1.0);
        }
        """;

    // Four diagonal taps between pixels (each the mean of four, by the texture's linear filter) find the
    // edge's direction; flat areas leave early, the rest blend two or four taps along the edge.
    private const string Fragment = """
        #version 330
        in vec2 uv;
        uniform sampler2D texture0;
        uniform vec2 texel;
        out vec4 finalColor;
        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }
        void main()
        {
            vec3 rgbM = texture(texture0, uv).rgb;
            float lNW = luma(texture(texture0, uv + vec2(-0.5, -0.5) * texel).rgb);
            float lNE = luma(texture(texture0, uv + vec2(0.5, -0.5) * texel).rgb);
            float lSW = luma(texture(texture0, uv + vec2(-0.5, 0.5) * texel).rgb);
            float lSE = luma(texture(texture0, uv + vec2(0.5, 0.5) * texel).rgb);
            float lM = luma(rgbM);
            float lMin = min(lM, min(min(lNW, lNE), min(lSW, lSE)));
            float lMax = max(lM, max(max(lNW, lNE), max(lSW, lSE)));
            if (lMax - lMin < max(0.04, lMax * 0.125))
            {
                finalColor = vec4(rgbM, 1.0);
                return;
            }
            vec2 dir = vec2(-((lNW + lNE) - (lSW + lSE)), (lNW + lSW) - (lNE + lSE));
            float reduce = max((lNW + lNE + lSW + lSE) * 0.03125, 1.0 / 128.0);
            float scale = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
            dir = clamp(dir * scale, vec2(-8.0), vec2(8.0)) * texel;
            vec3 rgbA = 0.5 * (texture(texture0, uv - dir * (1.0 / 6.0)).rgb + texture(texture0, uv + dir * (1.0 / 6.0)).rgb);
            vec3 rgbB = rgbA * 0.5 + 0.25 * (texture(texture0, uv - dir * 0.5).rgb + texture(texture0, uv + dir * 0.5).rgb);
            float lB = luma(rgbB);
            finalColor = vec4((lB < lMin || lB > lMax) ? rgbA : rgbB, 1.0);
        }
        """;

    private Shader shader;
    private int texelLoc;
    private RenderTexture2D target;
    private int width, height;
    private bool ready;

    public bool active => ready;

    public void Load()
    {
        shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            Log.Warning("The edge filter did not compile; the scene is drawn without edge smoothing.");
            return;
        }
        texelLoc = Raylib.GetShaderLocation(shader, "texel");
        ready = true;
    }

    /// <summary>Points drawing at the offscreen image, sized to the play area; false when there is none.</summary>
    public bool Begin(int w, int h)
    {
        if (!ready) return false;
        if (w != width || h != height || target.Id == 0)
        {
            if (target.Id != 0) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(w, h);
            if (target.Id == 0)
            {
                Log.Warning($"No offscreen image of {w}x{h} for the edge filter; the scene is drawn without edge smoothing.");
                Raylib.UnloadShader(shader);
                ready = false;
                return false;
            }
            Raylib.SetTextureFilter(target.Texture, Raylib_cs.TextureFilter.Bilinear);
            width = w;
            height = h;
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(target.Id);
        return true;
    }

    /// <summary>Back to the window, then the filtered image into <paramref name="onScreen"/>.</summary>
    public void End(in GlViewport onScreen)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableFramebuffer();
        onScreen.Apply();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Raylib.BeginShaderMode(shader);
        var texel = new System.Numerics.Vector2(1f / width, 1f / height);
        Raylib.SetShaderValue(shader, texelLoc, &texel, ShaderUniformDataType.Vec2);
        Rlgl.SetTexture(target.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.TexCoord2f(0f, 0f); Rlgl.Vertex3f(-1f, -1f, 0f);
        Rlgl.TexCoord2f(1f, 0f); Rlgl.Vertex3f(1f, -1f, 0f);
        Rlgl.TexCoord2f(1f, 1f); Rlgl.Vertex3f(1f, 1f, 0f);
        Rlgl.TexCoord2f(0f, 1f); Rlgl.Vertex3f(-1f, 1f, 0f);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Raylib.EndShaderMode();
    }

    public void Unload()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
        width = height = 0;
        if (ready) Raylib.UnloadShader(shader);
        ready = false;
    }
}
