using System.Numerics;

namespace Highline.Desktop.Rendering;

/// <summary>One spatial block of a big mesh's triangles: a run of its index buffer and the box around it.</summary>
public readonly record struct MeshCluster(Vector3 center, Vector3 extents, int firstIndex, int indexCount);

/// <summary>
/// Cuts a big mesh (a ground grid that runs for kilometres) into blocks of nearby triangles, each a run
/// of the index buffer, so the renderer can leave out the blocks behind or beside the camera. Blocks come
/// from halving the triangles along the longest side of their spread until each is small; their order
/// keeps neighbours next to each other, so runs of visible blocks draw together.
/// </summary>
public static class MeshClusters
{
    /// <summary>Meshes with fewer triangles are drawn whole.</summary>
    public const int MinTriangles = 2048;
    public const int LeafTriangles = 256;

    /// <summary>Reorders <paramref name="indices"/> block by block and returns the blocks, or null for a mesh too small to cut.</summary>
    public static MeshCluster[]? Build(ushort[] indices, Vector3[] positions)
    {
        int triangles = indices.Length / 3;
        if (triangles < MinTriangles) return null;
        var order = new int[triangles];
        var centroids = new Vector3[triangles];
        for (int t = 0; t < triangles; t++)
        {
            order[t] = t;
            centroids[t] = (positions[indices[3 * t]] + positions[indices[3 * t + 1]] + positions[indices[3 * t + 2]]) / 3f;
        }
        var clusters = new List<MeshCluster>();
        var keys = new float[triangles];
        var sorted = new ushort[indices.Length];
        Split(0, triangles);

        void Split(int start, int count)
        {
            if (count <= LeafTriangles)
            {
                Emit(start, count);
                return;
            }
            Vector3 lo = centroids[order[start]], hi = lo;
            for (int i = start + 1; i < start + count; i++)
            {
                lo = Vector3.Min(lo, centroids[order[i]]);
                hi = Vector3.Max(hi, centroids[order[i]]);
            }
            Vector3 spread = hi - lo;
            int axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
            for (int i = start; i < start + count; i++) keys[i] = centroids[order[i]][axis];
            Array.Sort(keys, order, start, count);
            int half = count / 2;
            Split(start, half);
            Split(start + half, count - half);
        }

        void Emit(int start, int count)
        {
            int first = start * 3;
            Vector3 lo = new(float.MaxValue), hi = new(float.MinValue);
            for (int i = 0; i < count; i++)
            {
                int t = order[start + i];
                for (int k = 0; k < 3; k++)
                {
                    ushort v = indices[3 * t + k];
                    sorted[first + 3 * i + k] = v;
                    lo = Vector3.Min(lo, positions[v]);
                    hi = Vector3.Max(hi, positions[v]);
                }
            }
            clusters.Add(new MeshCluster((lo + hi) * 0.5f, (hi - lo) * 0.5f, first, count * 3));
        }

        Array.Copy(sorted, indices, indices.Length);
        return clusters.ToArray();
    }
}
