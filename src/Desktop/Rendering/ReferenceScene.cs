/*
 * Builds a wall of identical cubes of a requested triangle count and draws it in one instanced
 * call. Load computes the grid, the matrices and a camera far enough back to see the wall, then
 * creates the mesh and shader on the GPU, so it needs an open window. Draw reuses all of that
 * unchanged each frame, and Unload frees the mesh and shader. The loaded flag ties them together:
 * before Load and after Unload, the other two return at once.
 */
using System.Numerics;
using Raylib_cs;

namespace Highline.Desktop.Rendering;

/// <summary>
/// A plain scene of instanced cubes drawn through raylib's own instancing call, with no lighting, fog,
/// shadows or multisampling: the yardstick a drawn race frame is compared with, measured in the same window.
/// </summary>
internal sealed class ReferenceScene
{
    /// <summary>
    /// The plain mat3 is enough for the normals because the instance matrices only rotate and move,
    /// never scale.
    /// </summary>
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 normal;
        void main()
        {
            normal = mat3(instanceTransform) * vertexNormal;
            gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Shade depends on the normal alone: a face pointing straight up gets 0.55 + 0.35 = 0.9, one
    /// pointing down 0.2.
    /// </summary>
    private const string Fragment = """
        #version 330
        in vec3 normal;
        out vec4 finalColor;
        void main()
        {
            float shade = 0.55 + 0.35 * normalize(normal).y + 0.1 * normalize(normal).x;
            finalColor = vec4(vec3(0.8, 0.75, 0.7) * shade, 1.0);
        }
        """;

    private const int TrianglesPerCube = 12;
    private const float Spacing = 1.6f;

    private Mesh cube;
    private Material material;
    private Matrix4x4[] transforms = Array.Empty<Matrix4x4>();
    private Camera3D camera;
    private bool loaded;

    /// <summary>
    /// Zero until Load has run; Unload leaves the count as it was.
    /// </summary>
    public int cubes => transforms.Length;

    /// <summary>Lays out enough cubes for about <paramref name="triangles"/> triangles in a wall that fills a view of the given aspect.</summary>
    public unsafe void Load(int triangles, float aspect)
    {
        // Rounds up to whole cubes, at least one: 100 triangles need 9 cubes. At aspect 2 that
        // gives ceil(sqrt(18)) = 5 columns and 2 rows, the last one partly filled.
        int n = Math.Max(1, (triangles + TrianglesPerCube - 1) / TrianglesPerCube);
        int columns = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(n * aspect)));
        int rows = (n + columns - 1) / columns;
        transforms = new Matrix4x4[n];
        Matrix4x4 turn = Matrix4x4.CreateRotationY(0.6f) * Matrix4x4.CreateRotationX(0.4f);
        for (int i = 0; i < n; i++)
        {
            // Subtracting half the grid centres the wall on the origin the camera looks at: 5
            // columns run from -3.2 to 3.2.
            float x = (i % columns - (columns - 1) * 0.5f) * Spacing;
            float y = (i / columns - (rows - 1) * 0.5f) * Spacing;
            // Raylib takes its matrices the other way round from System.Numerics.
            transforms[i] = Matrix4x4.Transpose(turn * Matrix4x4.CreateTranslation(x, y, 0f));
        }
        // The view must hold the rows and, through the aspect, the columns: 2 rows and 5 columns
        // at aspect 2 need max(2, 2.5) * 1.6 = 4. Half of that over tan 30°, half the field of
        // view, gives the camera distance.
        float height = Math.Max(rows, columns / aspect) * Spacing;
        camera = new Camera3D
        {
            Position = new Vector3(0f, 0f, height * 0.5f / MathF.Tan(MathF.PI / 6f) + 1f),
            Target = Vector3.Zero,
            Up = Vector3.UnitY,
            FovY = 60f,
            Projection = CameraProjection.Perspective,
        };
        cube = Raylib.GenMeshCube(1f, 1f, 1f);
        Shader shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        shader.Locs[(int)ShaderLocationIndex.MatrixMvp] = Raylib.GetShaderLocation(shader, "mvp");
        // The instanced draw takes its per-instance matrix from an attribute, so this slot holds
        // an attribute location where a uniform's would normally go.
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        loaded = true;
    }

    public void Draw()
    {
        if (!loaded) return;
        Raylib.ClearBackground(new Raylib_cs.Color(120, 160, 200, 255));
        GlDirect.Multisample(false);
        Raylib.BeginMode3D(camera);
        Raylib.DrawMeshInstanced(cube, material, transforms, transforms.Length);
        Raylib.EndMode3D();
        GlDirect.Multisample(true);
    }

    public void Unload()
    {
        if (!loaded) return;
        Raylib.UnloadShader(material.Shader);
        Raylib.UnloadMesh(cube);
        loaded = false;
    }
}
