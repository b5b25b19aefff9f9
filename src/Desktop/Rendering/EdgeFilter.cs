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

    // The four neighbours are read as they are (a plain fetch costs a software rasterizer a fraction of a
    // filtered one) and find the edge's direction; flat areas keep their pixel. Across an edge two filtered
    // taps along it blend the stair steps away; a blend that leaves the neighbours' range (a thin line, a
    // corner) keeps the pixel instead.
    private const string Fragment = """
        #version 330
        in vec2 uv;
        uniform sampler2D texture0;
        uniform vec2 texel;
        out vec4 finalColor;
        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }
        void main()
        {
            ivec2 last = textureSize(texture0, 0) - 1;
            ivec2 p = clamp(ivec2(uv / texel), ivec2(0), last);
            vec3 rgbM = texelFetch(texture0, p, 0).rgb;
            float lN = luma(texelFetch(texture0, min(p + ivec2(0, 1), last), 0).rgb);
            float lS = luma(texelFetch(texture0, max(p - ivec2(0, 1), ivec2(0)), 0).rgb);
            float lE = luma(texelFetch(texture0, min(p + ivec2(1, 0), last), 0).rgb);
            float lW = luma(texelFetch(texture0, max(p - ivec2(1, 0), ivec2(0)), 0).rgb);
            float lM = luma(rgbM);
            float lMin = min(lM, min(min(lN, lS), min(lE, lW)));
            float lMax = max(lM, max(max(lN, lS), max(lE, lW)));
            // Along the edge: at right angles to the brightness slope, stretched for edges near an axis.
            vec2 dir = vec2(lS - lN, lE - lW);
            float reduce = max((lN + lS + lE + lW) * 0.03125, 1.0 / 128.0);
            dir = clamp(dir / (min(abs(dir.x), abs(dir.y)) + reduce), vec2(-8.0), vec2(8.0)) * texel;
            vec2 centre = (vec2(p) + 0.5) * texel;
            vec3 rgbA = 0.5 * (texture(texture0, centre - dir * 0.3).rgb + texture(texture0, centre + dir * 0.3).rgb);
            float lA = luma(rgbA);
            bool keep = lMax - lMin < max(0.04, lMax * 0.125) || lA < lMin || lA > lMax;
            finalColor = vec4(keep ? rgbM : rgbA, 1.0);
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
        Rlgl.DisableColorBlend();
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
        Rlgl.EnableColorBlend();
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
