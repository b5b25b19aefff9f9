using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// A triangle mesh. Front faces wind clockwise seen from the front, as usual in a left-handed world.
/// Arrays are held, not copied: after editing one in place call <see cref="MarkChanged"/> so the renderer
/// uploads it again. Meshes from <see cref="PrimitiveMesh"/> are shared; clone one before editing it.
/// </summary>
public sealed class Mesh
{
    private Vector3[] positions = Array.Empty<Vector3>();
    private Vector3[] normalArray = Array.Empty<Vector3>();
    private Vector2[] uvArray = Array.Empty<Vector2>();
    private Color[]? colorArray;
    private int[] indices = Array.Empty<int>();
    private Bounds box;

    public Mesh(string name = "Mesh") { this.name = name; }

    public string name;
    public int version { get; private set; }

    /// <summary>
    /// A coarser mesh of the same shape, drawn in this one's place while its bounding sphere is less than
    /// <see cref="lowDetailBelowPixels"/> in radius on screen, where the difference cannot be seen (the round
    /// primitives have one). Null: this mesh is always drawn. A clone leaves it out.
    /// </summary>
    public Mesh? lowDetail;
    public float lowDetailBelowPixels;
    /// <summary>
    /// Above 0, the mesh shows only the middle <see cref="bandShare"/> of every whole unit of texture v, with
    /// one row of the texture stretched over that part and the rest cut away: one long face stands in for a
    /// stack of separate bands on whatever lies behind it (the floors of windows on a tower's wall).
    /// </summary>
    public float bandShare;
    public int vertexCount => positions.Length;
    public int triangleCount => indices.Length / 3;

    /// <summary>Setting the positions recalculates the bounds.</summary>
    public Vector3[] vertices { get => positions; set { positions = value ?? Array.Empty<Vector3>(); RecalculateBounds(); version++; } }
    public Vector3[] normals { get => normalArray; set { normalArray = value ?? Array.Empty<Vector3>(); version++; } }
    public Vector2[] uv { get => uvArray; set { uvArray = value ?? Array.Empty<Vector2>(); version++; } }
    /// <summary>Optional per-vertex colours, multiplied with the material colour; null means white.</summary>
    public Color[]? colors { get => colorArray; set { colorArray = value; version++; } }
    /// <summary>Three vertex indices per triangle.</summary>
    public int[] triangles { get => indices; set { indices = value ?? Array.Empty<int>(); version++; } }
    public Bounds bounds { get => box; set { box = value; version++; } }

    /// <summary>Tell the renderer that arrays were edited in place.</summary>
    public void MarkChanged() => version++;

    public void RecalculateBounds()
    {
        if (positions.Length == 0) { box = default; return; }
        Vector3 lo = positions[0], hi = positions[0];
        for (int i = 1; i < positions.Length; i++)
        {
            lo = Vector3.Min(lo, positions[i]);
            hi = Vector3.Max(hi, positions[i]);
        }
        box = Bounds.FromMinMax(lo, hi);
        version++;
    }

    /// <summary>Smooth normals from the triangles (shared vertices average their faces, weighted by area).</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[positions.Length];
        for (int t = 0; t + 2 < indices.Length; t += 3)
        {
            int a = indices[t], b = indices[t + 1], c = indices[t + 2];
            if ((uint)a >= (uint)n.Length || (uint)b >= (uint)n.Length || (uint)c >= (uint)n.Length) continue;
            // Clockwise front faces in a left-handed world: (b - a) x (c - a) points out of the front.
            Vector3 face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            n[a] += face; n[b] += face; n[c] += face;
        }
        for (int i = 0; i < n.Length; i++) n[i] = n[i].LengthSquared() > 1e-20f ? Vector3.Normalize(n[i]) : Vector3.UnitY;
        normals = n;
    }

    /// <summary>
    /// Checks the arrays agree with each other; the renderer skips a mesh that fails, with a logged reason.
    /// </summary>
    public bool Validate(out string problem)
    {
        problem = "";
        if (indices.Length % 3 != 0) problem = $"{indices.Length} indices is not a whole number of triangles";
        else if (normalArray.Length != 0 && normalArray.Length != positions.Length) problem = $"{normalArray.Length} normals for {positions.Length} vertices";
        else if (uvArray.Length != 0 && uvArray.Length != positions.Length) problem = $"{uvArray.Length} uvs for {positions.Length} vertices";
        else if (colorArray is not null && colorArray.Length != positions.Length) problem = $"{colorArray.Length} colours for {positions.Length} vertices";
        else
        {
            for (int i = 0; i < indices.Length; i++)
            {
                if ((uint)indices[i] < (uint)positions.Length) continue;
                problem = $"index {indices[i]} at {i} is outside {positions.Length} vertices";
                break;
            }
        }
        return problem.Length == 0;
    }

    public Mesh Clone() => new(name)
    {
        positions = (Vector3[])positions.Clone(),
        normalArray = (Vector3[])normalArray.Clone(),
        uvArray = (Vector2[])uvArray.Clone(),
        colorArray = (Color[]?)colorArray?.Clone(),
        indices = (int[])indices.Clone(),
        box = box,
    };

    public override string ToString() => name;
}
