using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// Collects vertices and triangles for a mesh: the primitives are made with it, and game code uses it to
/// merge many static pieces (roof details, window frames) into one mesh that draws in one call.
/// Faces added through the helpers wind clockwise seen from the side their normal points to.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Vector2> uvs = new();
    private readonly List<Color> colors = new();
    private readonly List<int> indices = new();
    private bool hasColors;

    public int vertexCount => positions.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(Color.white);
        return positions.Count - 1;
    }

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        hasColors |= color != Color.white;
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(color);
        return positions.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>A rectangle facing <paramref name="normal"/>, with <paramref name="up"/> as its vertical edge as seen from the front.</summary>
    public void AddQuad(Vector3 center, Vector3 normal, Vector3 up, Vector2 size, Color? color = null)
    {
        Vector3 n = Vector3.Normalize(normal);
        Vector3 u = Vector3.Normalize(up);
        // The viewer faces -n; in a left-handed world its right is up x forward.
        Vector3 r = Vector3.Normalize(Vector3.Cross(u, -n));
        Vector3 hx = r * (size.X * 0.5f), hy = u * (size.Y * 0.5f);
        Color c = color ?? Color.white;
        int bl = AddVertex(center - hx - hy, n, new Vector2(0f, 0f), c);
        int tl = AddVertex(center - hx + hy, n, new Vector2(0f, 1f), c);
        int tr = AddVertex(center + hx + hy, n, new Vector2(1f, 1f), c);
        int br = AddVertex(center + hx - hy, n, new Vector2(1f, 0f), c);
        AddTriangle(bl, tl, tr);
        AddTriangle(bl, tr, br);
    }

    /// <summary>An axis-aligned box with its own vertices per face (hard edges), each face mapped 0..1.</summary>
    public void AddBox(Vector3 center, Vector3 size, Color? color = null)
    {
        Vector3 h = size * 0.5f;
        AddQuad(center + new Vector3(0f, 0f, -h.Z), -Vector3.UnitZ, Vector3.UnitY, new Vector2(size.X, size.Y), color);
        AddQuad(center + new Vector3(0f, 0f, h.Z), Vector3.UnitZ, Vector3.UnitY, new Vector2(size.X, size.Y), color);
        AddQuad(center + new Vector3(-h.X, 0f, 0f), -Vector3.UnitX, Vector3.UnitY, new Vector2(size.Z, size.Y), color);
        AddQuad(center + new Vector3(h.X, 0f, 0f), Vector3.UnitX, Vector3.UnitY, new Vector2(size.Z, size.Y), color);
        AddQuad(center + new Vector3(0f, h.Y, 0f), Vector3.UnitY, Vector3.UnitZ, new Vector2(size.X, size.Z), color);
        AddQuad(center + new Vector3(0f, -h.Y, 0f), -Vector3.UnitY, -Vector3.UnitZ, new Vector2(size.X, size.Z), color);
    }

    /// <summary>
    /// Turns a profile around the y axis. Profile points go upward along the surface; each gives a radius,
    /// a height, the outward normal in the (radius, height) plane and the v texture coordinate.
    /// </summary>
    public void AddLathe(ReadOnlySpan<LatheRing> profile, int segments)
    {
        int start = positions.Count;
        for (int i = 0; i < profile.Length; i++)
        {
            LatheRing p = profile[i];
            for (int j = 0; j <= segments; j++)
            {
                float u = (float)j / segments;
                float phi = u * MathF.Tau;
                float cos = MathF.Cos(phi), sin = MathF.Sin(phi);
                Vector3 n = new(p.normalRadial * cos, p.normalY, p.normalRadial * sin);
                AddVertex(new Vector3(p.radius * cos, p.y, p.radius * sin), Mathf.Normalized(n), new Vector2(u, p.v));
            }
        }
        int stride = segments + 1;
        for (int i = 0; i + 1 < profile.Length; i++)
        {
            for (int j = 0; j < segments; j++)
            {
                // Seen from outside, growing angle runs to the right and the profile runs up.
                int a = start + i * stride + j, b = a + stride, c = b + 1, d = a + 1;
                // At a pole one of the two triangles has no area.
                if (profile[i + 1].radius > 1e-6f) AddTriangle(a, b, c);
                if (profile[i].radius > 1e-6f) AddTriangle(a, c, d);
            }
        }
    }

    /// <summary>A flat disc at height <paramref name="y"/> facing up (or down).</summary>
    public void AddDisc(float y, float radius, int segments, bool facingUp)
    {
        Vector3 n = facingUp ? Vector3.UnitY : -Vector3.UnitY;
        int center = AddVertex(new Vector3(0f, y, 0f), n, new Vector2(0.5f, 0.5f));
        int first = positions.Count;
        for (int j = 0; j <= segments; j++)
        {
            float phi = (float)j / segments * MathF.Tau;
            float cos = MathF.Cos(phi), sin = MathF.Sin(phi);
            AddVertex(new Vector3(radius * cos, y, radius * sin), n, new Vector2(0.5f + 0.5f * cos, 0.5f + 0.5f * sin));
        }
        for (int j = 0; j < segments; j++)
        {
            // Growing angle turns anticlockwise seen from above and clockwise seen from below.
            if (facingUp) AddTriangle(center, first + j + 1, first + j);
            else AddTriangle(center, first + j, first + j + 1);
        }
    }

    /// <summary>Adds a whole mesh moved by <paramref name="transform"/>, optionally tinted.</summary>
    public void Append(Mesh mesh, in Matrix4x4 transform, Color? tint = null)
    {
        int start = positions.Count;
        Vector3[] v = mesh.vertices, n = mesh.normals;
        Vector2[] uv = mesh.uv;
        Color[]? col = mesh.colors;
        // Normals need the inverse transpose so scaled pieces still light correctly.
        Matrix4x4.Invert(transform, out Matrix4x4 inv);
        Matrix4x4 normalMatrix = Matrix4x4.Transpose(inv);
        for (int i = 0; i < v.Length; i++)
        {
            Vector3 normal = i < n.Length ? Mathf.Normalized(Vector3.TransformNormal(n[i], normalMatrix)) : Vector3.UnitY;
            Color c = col is not null && i < col.Length ? col[i] : Color.white;
            if (tint.HasValue) c *= tint.Value;
            AddVertex(Vector3.Transform(v[i], transform), normal, i < uv.Length ? uv[i] : Vector2.Zero, c);
        }
        // A mirroring transform turns the faces inside out; swap two corners to keep them facing out.
        bool mirrored = transform.GetDeterminant() < 0f;
        int[] t = mesh.triangles;
        for (int i = 0; i + 2 < t.Length; i += 3)
        {
            if (mirrored) AddTriangle(start + t[i], start + t[i + 2], start + t[i + 1]);
            else AddTriangle(start + t[i], start + t[i + 1], start + t[i + 2]);
        }
    }

    /// <summary>Turns and moves every vertex added from <paramref name="fromVertex"/> on (rotation and uniform scale only).</summary>
    public void TransformSince(int fromVertex, in Matrix4x4 transform)
    {
        for (int i = fromVertex; i < positions.Count; i++)
        {
            positions[i] = Vector3.Transform(positions[i], transform);
            normals[i] = Mathf.Normalized(Vector3.TransformNormal(normals[i], transform));
        }
    }

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name)
        {
            vertices = positions.ToArray(),
            normals = normals.ToArray(),
            uv = uvs.ToArray(),
            triangles = indices.ToArray(),
        };
        if (hasColors) mesh.colors = colors.ToArray();
        return mesh;
    }

    public void Clear()
    {
        positions.Clear(); normals.Clear(); uvs.Clear(); colors.Clear(); indices.Clear();
        hasColors = false;
    }
}

/// <summary>One point of a <see cref="MeshBuilder.AddLathe"/> profile.</summary>
public readonly record struct LatheRing(float radius, float y, float normalRadial, float normalY, float v);
