/*
 * Holds two vertex and fragment shader pairs as text, which the C# compiler does not check:
 * mistakes show only when the driver compiles or links them. Within a pair, each fragment input
 * must match a vertex output in name and type. The mesh pair bends and lights per vertex, then
 * textures and fogs per pixel; the bend grows with the square of the distance, so a point 100
 * ahead moves by a quarter of the amount set for 200. The sky pair covers the screen and works out
 * a view direction per pixel. Both mix towards fogColor, so distant meshes and horizon meet in one
 * colour.
 */
namespace Highline.Desktop.Rendering;

/// <summary>GLSL 330 sources of the scene shaders.</summary>
internal static class ShaderSources
{
    /// <summary>
    /// Meshes, always instanced: per instance a model matrix, a colour, an emission and a texture
    /// scale/offset, so objects that share a mesh and texture draw together whatever their colours.
    /// The curved-world bend is applied here, after the model matrix and before the camera.
    /// </summary>
    public const string MeshVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in mat4 instanceTransform;
        in vec4 instanceColor;
        in vec4 instanceEmission;
        in vec4 instanceUv;

        uniform mat4 viewProj;
        uniform vec3 cameraPos;
        uniform vec3 cameraForward;
        uniform vec3 bend;        // x, y amounts at 200 ahead; z the distance where it stops growing
        uniform vec3 toSun;
        uniform vec3 sunColor;
        uniform vec3 skyAxis;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform int lit;

        out vec2 fragUv;
        out vec4 fragColor;
        out vec3 fragEmission;
        out vec3 fragView;
        out float fragRow;
        flat out float fragRowScale;

        void main()
        {
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            // The bend stops growing at its reach (the fog's end), so fogged ground stays out of the sky.
            float ahead = min(abs(dot(world.xyz - cameraPos, cameraForward)), bend.z) / 200.0;
            world.xy += bend.xy * (ahead * ahead);
            vec3 view = world.xyz - cameraPos;
            vec4 color = instanceColor * vertexColor;
            if (lit == 1)
            {
                // Inverse-transpose of a rotation times a scale, without inverting per vertex.
                vec3 c0 = instanceTransform[0].xyz, c1 = instanceTransform[1].xyz, c2 = instanceTransform[2].xyz;
                vec3 invScaleSq = 1.0 / max(vec3(dot(c0, c0), dot(c1, c1), dot(c2, c2)), vec3(1e-12));
                vec3 n = normalize(mat3(instanceTransform) * (vertexNormal * invScaleSq));
                // Double-sided surfaces light their back like their front.
                if (dot(n, view) > 0.0) n = -n;
                float ndl = dot(n, toSun);
                float wrap = ndl * 0.5 + 0.5;
                vec3 fill = mix(ambientGround, ambientSky, dot(n, skyAxis) * 0.5 + 0.5);
                color.rgb *= fill + sunColor * (max(ndl, 0.0) * 0.65 + wrap * wrap * 0.15);
            }
            fragColor = color;
            fragEmission = instanceEmission.rgb;
            fragView = view;
            vec2 uv = vertexTexCoord * instanceUv.xy + instanceUv.zw;
            // Our textures store the top row first; mesh v runs upward.
            fragUv = vec2(uv.x, 1.0 - uv.y);
            fragRow = vertexTexCoord.y;
            fragRowScale = instanceUv.y;
            gl_Position = viewProj * world;
        }
        """;

    /// <summary>
    /// With bandShare 0.5 the gap is 0.25, so only rows whose fraction lies between 0.25 and 0.75
    /// survive. A fragRow of 2.4 becomes row 2 + 0.15 / 0.5 = 2.3, and the difference is subtracted
    /// because texture v runs opposite to mesh v. Fog is linear: start 50 and end 250 give 0.25 at
    /// distance 100, and the 1e-3 floor avoids dividing by zero when the two are equal. Added
    /// surfaces fade to black instead of to fogColor, since adding the fog colour would brighten
    /// what lies behind. Opaque ones write alpha 1 whatever the texture holds.
    /// </summary>
    public const string MeshFragment = """
        #version 330
        in vec2 fragUv;
        in vec4 fragColor;
        in vec3 fragEmission;
        in vec3 fragView;
        in float fragRow;
        flat in float fragRowScale;

        uniform sampler2D texture0;
        uniform float bandShare;  // above 0: each unit of mesh v shows its middle share, the rest cut away
        uniform vec3 fogColor;
        uniform vec3 fogParams;   // start, end, on (0 or 1)
        uniform int blend;        // 0 opaque, 1 alpha blended, 2 added

        out vec4 finalColor;

        void main()
        {
            vec4 tex;
            if (bandShare > 0.0)
            {
                float t = fract(fragRow), gap = 0.5 * (1.0 - bandShare);
                if (t < gap || t > 1.0 - gap) discard;
                // The band's part of the unit gets the whole texture row; the rate of change is the unit's,
                // stretched, as the jump from row to row would otherwise pick a blurred level.
                float row = floor(fragRow) + (t - gap) / bandShare;
                vec2 uv = vec2(fragUv.x, fragUv.y - (row - fragRow) * fragRowScale);
                vec2 stretch = vec2(1.0, 1.0 / bandShare);
                tex = textureGrad(texture0, uv, dFdx(fragUv) * stretch, dFdy(fragUv) * stretch);
            }
            else tex = texture(texture0, fragUv);
            vec3 rgb = tex.rgb * fragColor.rgb + fragEmission;
            // Fog by true distance: the view vector interpolates exactly, its length would not.
            float fog = fogParams.z * clamp((length(fragView) - fogParams.x) / max(fogParams.y - fogParams.x, 1e-3), 0.0, 1.0);
            if (blend == 2) rgb *= 1.0 - fog;
            else rgb = mix(rgb, fogColor, fog);
            finalColor = vec4(rgb, blend == 0 ? 1.0 : tex.a * fragColor.a);
        }
        """;

    /// <summary>Full-screen sky: the vertex positions are already in clip space.</summary>
    public const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;
        out vec2 ndc;
        void main()
        {
            ndc = vertexPosition.xy;
            // Just inside the far plane, so anything drawn before stays in front.
            gl_Position = vec4(vertexPosition.xy, 0.99999, 1.0);
        }
        """;

    /// <summary>
    /// Because camRight and camUp arrive scaled, ndc values of -1 and 1 land exactly on the edges
    /// of the view. The height h is the y of a unit vector, so 0 is the horizon and 1 straight up;
    /// the clamp keeps rounding from pushing it past 1. Exponents below 1 make the colour leave the
    /// horizon quickly: at h = 0.25 the sky is already about 47% skyTop. With fogOn at 1, haze
    /// covers 65% at the horizon and about 16% at h = 0.1, the same above and below.
    /// </summary>
    public const string SkyFragment = """
        #version 330
        in vec2 ndc;
        uniform vec3 camForward;
        uniform vec3 camRight;     // already scaled by tan(fov/2) * aspect
        uniform vec3 camUp;        // already scaled by tan(fov/2)
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform vec3 skyBottom;
        uniform vec3 fogColor;
        uniform float fogOn;
        out vec4 finalColor;
        void main()
        {
            vec3 dir = normalize(camForward + ndc.x * camRight + ndc.y * camUp);
            float h = dir.y;
            vec3 rgb = h >= 0.0
                ? mix(skyHorizon, skyTop, pow(clamp(h, 0.0, 1.0), 0.55))
                : mix(skyHorizon, skyBottom, pow(clamp(-h, 0.0, 1.0), 0.45));
            // Haze at the horizon so fogged distant geometry melts into the sky.
            rgb = mix(rgb, fogColor, fogOn * 0.65 * exp(-abs(h) * 14.0));
            finalColor = vec4(rgb, 1.0);
        }
        """;
}
