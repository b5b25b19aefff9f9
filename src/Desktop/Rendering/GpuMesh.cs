using System.Numerics;
using System.Runtime.InteropServices;
using Highline.Engine;
using Raylib_cs;
using Color = Highline.Engine.Color;
using Mesh = Highline.Engine.Mesh;

namespace Highline.Desktop.Rendering;

/// <summary>One mesh on the GPU: a vertex array with an interleaved vertex buffer and 16-bit indices.</summary>
internal sealed class GpuMesh
{
    // Attribute slots raylib binds its default attribute names to when it links a shader.
    public const uint PositionSlot = 0, TexCoordSlot = 1, NormalSlot = 2, ColorSlot = 3;
    private const int Stride = 36;

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    private struct Vertex
    {
        public Vector3 position;
        public Vector2 uv;
        public Vector3 normal;
        public uint rgba;
    }

    public uint vao, vbo, ebo;
    /// <summary>Indices to draw, or vertices when the mesh was too big for 16-bit indices.</summary>
    public int elementCount;
    public bool indexed;
    public int version;
    public int lastUsedFrame;
    /// <summary>Small, stable number for sort keys.</summary>
    public int id;
    /// <summary>Blocks of nearby triangles a big mesh is cut into, for culling each on its own; null when drawn whole.</summary>
    public MeshCluster[]? clusters;
    /// <summary>Runs of faces that all look one way, drawn only when the camera is in front of one of them; null when drawn whole.</summary>
    public FacingGroup[]? facings;
    /// <summary>Every facing group seen: the whole mesh.</summary>
    public int allFacings;
    /// <summary>The mesh's <see cref="Mesh.bandShare"/>: 0 for a plain mesh.</summary>
    public float bandShare;

    public static unsafe GpuMesh? Upload(Mesh mesh, int id)
    {
        if (!mesh.Validate(out string problem))
        {
            Log.Warning($"Mesh '{mesh.name}' not drawn: {problem}.");
            return null;
        }
        int[] tris = mesh.triangles;
        if (tris.Length == 0) return null;
        Vector3[] pos = mesh.vertices, nrm = mesh.normals;
        Vector2[] uv = mesh.uv;
        Color[]? col = mesh.colors;
        bool indexed = pos.Length <= ushort.MaxValue;
        int vertexCount = indexed ? pos.Length : tris.Length;
        var vertices = new Vertex[vertexCount];
        for (int i = 0; i < vertexCount; i++)
        {
            // Meshes past the 16-bit index range are drawn as a plain triangle list.
            int src = indexed ? i : tris[i];
            vertices[i] = new Vertex
            {
                position = pos[src],
                uv = uv.Length > 0 ? uv[src] : Vector2.Zero,
                normal = nrm.Length > 0 ? nrm[src] : Vector3.UnitY,
                rgba = col is null ? 0xFFFFFFFFu : Pack(col[src]),
            };
        }
        var gpu = new GpuMesh { id = id, version = mesh.version, bandShare = mesh.bandShare, indexed = indexed, elementCount = indexed ? tris.Length : vertexCount };
        gpu.vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(gpu.vao);
        fixed (Vertex* v = vertices) gpu.vbo = Rlgl.LoadVertexBuffer(v, vertexCount * Stride, false);
        Attribute(PositionSlot, 3, Rlgl.FLOAT, false, 0);
        Attribute(TexCoordSlot, 2, Rlgl.FLOAT, false, 12);
        Attribute(NormalSlot, 3, Rlgl.FLOAT, false, 20);
        Attribute(ColorSlot, 4, Rlgl.UNSIGNED_BYTE, true, 32);
        if (indexed)
        {
            var idx = new ushort[tris.Length];
            for (int i = 0; i < tris.Length; i++) idx[i] = (ushort)tris[i];
            gpu.clusters = MeshClusters.Build(idx, pos);
            if (gpu.clusters is null)
            {
                gpu.facings = FacingGroups.Build(idx, pos, nrm);
                gpu.allFacings = gpu.facings is null ? 0 : (1 << gpu.facings.Length) - 1;
            }
            fixed (ushort* p = idx) gpu.ebo = Rlgl.LoadVertexBufferElement(p, idx.Length * sizeof(ushort), false);
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        return gpu;
    }

    private static void Attribute(uint slot, int size, int type, bool normalized, int offset)
    {
        Rlgl.SetVertexAttribute(slot, size, type, normalized, Stride, offset);
        Rlgl.EnableVertexAttribute(slot);
    }

    public static uint Pack(Color c)
    {
        static uint B(float v) => Color.ToByte(v);
        return B(c.r) | (B(c.g) << 8) | (B(c.b) << 16) | (B(c.a) << 24);
    }

    public void Release()
    {
        if (ebo != 0) Rlgl.UnloadVertexBuffer(ebo);
        if (vbo != 0) Rlgl.UnloadVertexBuffer(vbo);
        if (vao != 0) Rlgl.UnloadVertexArray(vao);
        vao = vbo = ebo = 0;
    }
}
