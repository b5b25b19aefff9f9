/*
 * Loads the shader for instanced meshes and feeds it its uniforms. Load runs first and sets ready
 * only if the shader is usable; for each camera Begin then binds it and sends camera, sun, ambient
 * and fog values. Between Begin and End, MeshPass calls SetShading, SetBandShare and SetBlendMode
 * before its draws, and points its instance buffer at the attribute slots found by Load. The last
 * values sent are remembered, so a repeated one costs no GL call.
 */
using System.Numerics;
using Highline.Engine;
using Raylib_cs;
using Color = Highline.Engine.Color;

namespace Highline.Desktop.Rendering;

/// <summary>The instanced mesh shader: its uniform and attribute locations and the per-camera uniforms.</summary>
internal sealed unsafe class MeshShader
{
    /// <summary>
    /// These values go to the shader's blend uniform as they are, so the numbers must agree with
    /// the shader source.
    /// </summary>
    public const int BlendOpaque = 0, BlendAlpha = 1, BlendAdd = 2;

    private Shader shader;
    private int viewProjLoc, cameraPosLoc, cameraForwardLoc, bendLoc, toSunLoc, sunColorLoc, skyAxisLoc,
        ambientSkyLoc, ambientGroundLoc, fogColorLoc, fogParamsLoc, litLoc, blendLoc, textureLoc, bandShareLoc;
    /// <summary>
    /// What the shader was last given; -1 matches no lit flag or blend constant, so the next call
    /// is sure to send.
    /// </summary>
    private int lastLit = -1, lastBlend = -1;
    private float lastBandShare = -1f;

    /// <summary>
    /// The transform is a 4x4 matrix and takes four slots in a row from transformSlot on; MeshPass
    /// fills each with one row of the model matrix.
    /// </summary>
    public uint transformSlot, colorSlot, emissionSlot, uvSlot;
    public bool ready { get; private set; }

    public void Load()
    {
        shader = Raylib.LoadShaderFromMemory(ShaderSources.MeshVertex, ShaderSources.MeshFragment);
        // Raylib hands back its default shader when compiling fails, so an id other than 0 alone
        // does not prove success.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            Log.Error("The mesh shader did not compile; the 3D scene will not be drawn.");
            return;
        }
        viewProjLoc = Raylib.GetShaderLocation(shader, "viewProj");
        cameraPosLoc = Raylib.GetShaderLocation(shader, "cameraPos");
        cameraForwardLoc = Raylib.GetShaderLocation(shader, "cameraForward");
        bendLoc = Raylib.GetShaderLocation(shader, "bend");
        toSunLoc = Raylib.GetShaderLocation(shader, "toSun");
        sunColorLoc = Raylib.GetShaderLocation(shader, "sunColor");
        skyAxisLoc = Raylib.GetShaderLocation(shader, "skyAxis");
        ambientSkyLoc = Raylib.GetShaderLocation(shader, "ambientSky");
        ambientGroundLoc = Raylib.GetShaderLocation(shader, "ambientGround");
        fogColorLoc = Raylib.GetShaderLocation(shader, "fogColor");
        fogParamsLoc = Raylib.GetShaderLocation(shader, "fogParams");
        litLoc = Raylib.GetShaderLocation(shader, "lit");
        blendLoc = Raylib.GetShaderLocation(shader, "blend");
        textureLoc = Raylib.GetShaderLocation(shader, "texture0");
        bandShareLoc = Raylib.GetShaderLocation(shader, "bandShare");
        int t = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        int c = Raylib.GetShaderLocationAttrib(shader, "instanceColor");
        int e = Raylib.GetShaderLocationAttrib(shader, "instanceEmission");
        int u = Raylib.GetShaderLocationAttrib(shader, "instanceUv");
        // A missing attribute is reported as -1, which must be caught before the casts to uint
        // turn it into a huge slot number.
        if (t < 0 || c < 0 || e < 0 || u < 0)
        {
            Log.Error("The mesh shader lacks its instance attributes; the 3D scene will not be drawn.");
            return;
        }
        transformSlot = (uint)t; colorSlot = (uint)c; emissionSlot = (uint)e; uvSlot = (uint)u;
        ready = true;
    }

    /// <summary>Binds the shader and sets what stays the same for the whole camera.</summary>
    public void Begin(in CameraView v, RenderSettings s)
    {
        Rlgl.EnableShader(shader.Id);
        // System.Numerics builds matrices for row vectors, while raylib's are laid out for column
        // vectors, hence the transpose.
        Rlgl.SetUniformMatrix(viewProjLoc, Matrix4x4.Transpose(v.viewProjection));
        Vec3(cameraPosLoc, v.position);
        Vec3(cameraForwardLoc, v.forward);
        // An unlimited reach goes to the shader as a large finite number.
        var bend = new Vector3(v.bendX, v.bendY, MathF.Min(v.bendReach, 1e30f));
        Rlgl.SetUniform(bendLoc, &bend, (int)ShaderUniformDataType.Vec3, 1);
        // The settings hold the direction the light travels; the shader gets the opposite, from
        // the surface toward the sun.
        Vector3 toSun = -s.sunDirectionNormalized;
        Vec3(toSunLoc, toSun);
        Vec3(sunColorLoc, Rgb(s.sunColor));
        // The sky is brighter toward the sun, so faces turned away from it still differ from each other.
        var flat = new Vector3(toSun.X, 0f, toSun.Z);
        // Tilts the up axis toward the sun's compass direction. With the sun level along +X,
        // (0.35, 1, 0) normalizes to about (0.33, 0.94, 0). With the sun straight overhead the
        // flat part is zero and cannot be normalized, so the axis stays vertical.
        Vec3(skyAxisLoc, Vector3.Normalize(Vector3.UnitY + (flat.LengthSquared() > 1e-6f ? Vector3.Normalize(flat) * 0.35f : Vector3.Zero)));
        Vec3(ambientSkyLoc, Rgb(s.ambientSkyColor));
        Vec3(ambientGroundLoc, Rgb(s.ambientGroundColor));
        Vec3(fogColorLoc, Rgb(s.fogColor));
        // The third component is a switch: 1 with fog on, 0 with it off.
        Vec3(fogParamsLoc, new Vector3(s.fogStart, s.fogEnd, s.fogEnabled ? 1f : 0f));
        int unit = 0;
        Rlgl.SetUniform(textureLoc, &unit, (int)ShaderUniformDataType.Int, 1);
        // The sampler reads unit 0, and MeshPass binds textures to whichever unit is active, so
        // the two must be the same.
        Rlgl.ActiveTextureSlot(0);
        // Forgets the remembered values so that each camera's first draw sends its own.
        lastLit = lastBlend = -1;
        lastBandShare = -1f;
    }

    public void SetShading(bool lit, int blend)
    {
        int l = lit ? 1 : 0;
        // SetUniform writes to the program bound at that moment, so this must run after Begin.
        // Draws come sorted into batches, and neighbours often share these values.
        if (l != lastLit) { Rlgl.SetUniform(litLoc, &l, (int)ShaderUniformDataType.Int, 1); lastLit = l; }
        if (blend != lastBlend) { Rlgl.SetUniform(blendLoc, &blend, (int)ShaderUniformDataType.Int, 1); lastBlend = blend; }
    }

    /// <summary>The drawn mesh's <see cref="Highline.Engine.Mesh.bandShare"/>.</summary>
    public void SetBandShare(float share)
    {
        // Exact comparison is enough: it only spots the same stored number coming again, as when
        // consecutive draws use one mesh.
        if (share == lastBandShare) return;
        Rlgl.SetUniform(bandShareLoc, &share, (int)ShaderUniformDataType.Float, 1);
        lastBandShare = share;
    }

    /// <summary>
    /// Changes the GL blend mode. Raylib flushes its 2D batch on a change, which unbinds every program,
    /// so ours is bound again afterwards.
    /// </summary>
    public void SetBlendMode(BlendMode mode)
    {
        Rlgl.SetBlendMode(mode);
        // The draws that follow set uniforms and need this program bound, even when the mode did
        // not change.
        Rlgl.EnableShader(shader.Id);
    }

    public void End() => Rlgl.DisableShader();

    public void Unload()
    {
        // Clearing ready afterwards makes a second call harmless, and Load can set it again.
        if (ready) Raylib.UnloadShader(shader);
        ready = false;
    }

    private static void Vec3(int loc, Vector3 v) => Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec3, 1);
    private static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);
}
