using System.Numerics;
using System.Runtime.InteropServices;
using Highline.Engine;
using Raylib_cs;
using Color = Highline.Engine.Color;
using Material = Highline.Engine.Material;
using Mesh = Highline.Engine.Mesh;

namespace Highline.Desktop.Rendering;

/// <summary>
/// Draws every visible mesh renderer for one camera. Opaque pieces are sorted by mesh and texture and
/// drawn instanced, one call per run; mirror images (negative scale) get runs of their own, culled on the
/// other side. Blended pieces follow, far to near. All instance data of the camera
/// goes to the GPU in one upload.
/// </summary>
internal sealed unsafe class MeshPass
{
    [StructLayout(LayoutKind.Sequential)]
    private struct Instance
    {
        public Matrix4x4 model;
        public Vector4 color;
        public Vector4 emission;
        public Vector4 uv;
    }

    private struct Item
    {
        public GpuMesh mesh;
        public uint texture;
        public bool lit;
        public int blend;
        public bool twoSided;
        /// <summary>An odd number of negative scale axes turns the winding around.</summary>
        public bool mirrored;
        /// <summary>For a mesh cut into blocks: where its visible runs start in the run list, and how many (none: all of it).</summary>
        public int runStart, runCount;
        /// <summary>For a mesh sorted by facing: the groups the camera is in front of (all of them: drawn whole).</summary>
        public int facings;
    }

    private const int InstanceBytes = 112;
    private const int DistanceBits = 21;
    private const long DistanceMask = (1L << DistanceBits) - 1;
    private const int CullFront = 0, CullBack = 1;
    /// <summary>
    /// On a software rasterizer, hand the frame over in parts of about this many triangles, so its threads
    /// draw the first part while this one prepares the next instead of idling until the end of the frame.
    /// </summary>
    private const int HandOverTriangles = 10000;
    /// <summary>Coarser stand-ins followed at most, so a mesh listed as its own stand-in cannot hang the frame.</summary>
    private const int MaxDetailSteps = 4;

    private readonly Material fallbackMaterial = new("Default");
    private Instance[] staged = new Instance[256];
    private Item[] items = new Item[256];
    private Instance[] upload = new Instance[256];
    private long[] opaqueKeys = new long[256];
    private int[] opaqueOrder = new int[256];
    // Batches, reordered nearest first: each one's nearest distance (with its position as a tie-break), start and length.
    private long[] batchKeys = new long[256];
    private int[] batchOrder = new int[256], batchStart = new int[256], batchLength = new int[256], reordered = new int[256];
    private long[] blendKeys = new long[256];
    private int[] blendOrder = new int[256];
    private int count, opaqueCount, blendCount;
    private int trianglesSinceHandOver;
    // Visible runs of blocked meshes: first index and index count, two entries each.
    private int[] runs = new int[64];
    private int runEntries;
    private uint instanceVbo;
    private int vboCapacity;

    public int drawCalls { get; private set; }
    public int instancesDrawn { get; private set; }
    /// <summary>Triangles sent in the last opaque and blended passes of this camera.</summary>
    public int trianglesDrawn { get; private set; }

    public void Collect(RenderRegistry registry, in CameraView view, GpuCache cache, uint whiteTexture)
    {
        count = opaqueCount = blendCount = runEntries = 0;
        RenderList<MeshRenderer> list = registry.meshRenderers;
        Camera cam = view.camera;
        for (int i = 0; i < list.count; i++)
        {
            MeshRenderer r = list[i];
            Mesh? mesh = r.mesh;
            if (mesh is null || !cam.Sees(r.gameObject.layer)) continue;
            Matrix4x4 m = r.transform.localToWorldMatrix;
            Bounds b = mesh.bounds;
            Vector3 center = view.Bend(Vector3.Transform(b.center, m));
            float scale = MathF.Sqrt(MathF.Max(new Vector3(m.M11, m.M12, m.M13).LengthSquared(),
                MathF.Max(new Vector3(m.M21, m.M22, m.M23).LengthSquared(), new Vector3(m.M31, m.M32, m.M33).LengthSquared())));
            float distSq = Vector3.DistanceSquared(center, view.position);
            float radius = b.extents.Length() * scale + 0.01f, dist = MathF.Sqrt(distSq);
            // The sphere test is quick and also knows about fog and size; the box is tighter around towers.
            if (!view.Shows(center, radius + view.BendSpread(center, radius), dist) || !view.SeesBox(m, b.center, b.extents, radius)) continue;
            // Small on screen, a coarser stand-in looks the same for a fraction of the triangles.
            for (int step = 0; step < MaxDetailSteps && mesh.lowDetail is Mesh coarse && radius * view.focalPixels < mesh.lowDetailBelowPixels * dist; step++)
                mesh = coarse;
            GpuMesh? gpu = cache.Mesh(mesh);
            if (gpu is null) continue;
            int runStart = runEntries, runCount = 0;
            if (gpu.clusters is MeshCluster[] blocks && !VisibleRuns(blocks, m, scale, view, out runCount)) continue;
            int facings = gpu.facings is FacingGroup[] groups ? FacingGroups.Seen(groups, gpu.allFacings, m, view) : gpu.allFacings;
            int slots = r.materialCount;
            for (int s = 0; s < Math.Max(slots, 1); s++)
            {
                Material mat = r.GetSharedMaterial(s) ?? fallbackMaterial;
                Add(gpu, m, mat, cache.Texture(mat.mainTexture, whiteTexture), distSq, runStart, runCount, facings);
            }
        }
    }

    /// <summary>
    /// Lists the runs of blocks the camera can see, merging neighbours. False when it sees none; a count of
    /// zero when it sees them all, so the mesh draws whole and can share a call with other copies.
    /// Only the view's sides, near and far planes leave blocks out: fogged ground stays out to the horizon.
    /// </summary>
    private bool VisibleRuns(MeshCluster[] blocks, in Matrix4x4 m, float scale, in CameraView view, out int runCount)
    {
        int start = runEntries;
        runCount = 0;
        int seen = 0;
        bool open = false;
        for (int k = 0; k < blocks.Length; k++)
        {
            MeshCluster block = blocks[k];
            if (!view.SeesBox(m, block.center, block.extents, block.extents.Length() * scale))
            {
                open = false;
                continue;
            }
            seen++;
            if (open)
            {
                runs[runEntries - 1] += block.indexCount;
                continue;
            }
            if (runEntries + 2 > runs.Length) Array.Resize(ref runs, runs.Length * 2);
            runs[runEntries++] = block.firstIndex;
            runs[runEntries++] = block.indexCount;
            runCount++;
            open = true;
        }
        if (seen == blocks.Length)
        {
            runEntries = start;
            runCount = 0;
        }
        return seen > 0;
    }

    private void Add(GpuMesh gpu, in Matrix4x4 model, Material mat, uint texture, float distSq, int runStart, int runCount, int facings)
    {
        bool mirrored = !mat.doubleSided && Determinant3(model) < 0f;
        if (count == staged.Length) Grow();
        Color c = mat.color, e = mat.emission;
        Vector2 sc = mat.mainTextureScale, off = mat.mainTextureOffset;
        staged[count] = new Instance
        {
            model = model,
            color = new Vector4(c.r, c.g, c.b, c.a),
            emission = new Vector4(e.r, e.g, e.b, e.a),
            uv = new Vector4(sc.X, sc.Y, off.X, off.Y),
        };
        int blend = mat.shader switch
        {
            MaterialShader.Transparent => MeshShader.BlendAlpha,
            MaterialShader.Additive => MeshShader.BlendAdd,
            _ => MeshShader.BlendOpaque,
        };
        items[count] = new Item
        {
            mesh = gpu,
            texture = texture,
            lit = mat.shader is MaterialShader.Lit or MaterialShader.Transparent,
            blend = blend,
            twoSided = mat.doubleSided,
            mirrored = mirrored,
            // Blended copies draw whole: they are few, and sorted one by one anyway.
            runStart = blend == MeshShader.BlendOpaque ? runStart : 0,
            runCount = blend == MeshShader.BlendOpaque ? runCount : 0,
            // Both sides of a double-sided face show, and blended copies draw whole.
            facings = blend == MeshShader.BlendOpaque && !mat.doubleSided ? facings : gpu.allFacings,
        };
        if (blend == MeshShader.BlendOpaque)
        {
            // Batch in the high bits; within a batch, near first so hidden pixels fail the depth test early.
            long sides = mat.doubleSided ? 2L : mirrored ? 1L : 0L;
            long batch = ((long)(gpu.id & 0xFFFF) << 26) | ((long)(texture & 0xFFFF) << 10) | ((long)(items[count].facings & 0x7F) << 3)
                | (items[count].lit ? 4L : 0L) | sides;
            long near = Math.Min((long)(MathF.Sqrt(distSq) * 8f), DistanceMask);
            opaqueKeys[opaqueCount] = (batch << DistanceBits) | near;
            opaqueOrder[opaqueCount++] = count;
        }
        else
        {
            // Far first: sort ascending on minus the distance.
            blendKeys[blendCount] = -(long)(MathF.Sqrt(distSq) * 1024f);
            blendOrder[blendCount++] = count;
        }
        count++;
    }

    private void Grow()
    {
        int n = staged.Length * 2;
        Array.Resize(ref staged, n);
        Array.Resize(ref items, n);
        Array.Resize(ref upload, n);
        Array.Resize(ref opaqueKeys, n);
        Array.Resize(ref opaqueOrder, n);
        Array.Resize(ref batchKeys, n);
        Array.Resize(ref batchOrder, n);
        Array.Resize(ref batchStart, n);
        Array.Resize(ref batchLength, n);
        Array.Resize(ref reordered, n);
        Array.Resize(ref blendKeys, n);
        Array.Resize(ref blendOrder, n);
    }

    /// <summary>Sorts and uploads what <see cref="Collect"/> found.</summary>
    public void Prepare()
    {
        Array.Sort(opaqueKeys, opaqueOrder, 0, opaqueCount);
        OrderBatchesNearFirst();
        Array.Sort(blendKeys, blendOrder, 0, blendCount);
        for (int i = 0; i < opaqueCount; i++) upload[i] = staged[opaqueOrder[i]];
        for (int i = 0; i < blendCount; i++) upload[opaqueCount + i] = staged[blendOrder[i]];
        if (count == 0) return;
        int bytes = count * InstanceBytes;
        if (bytes > vboCapacity)
        {
            if (instanceVbo != 0) Rlgl.UnloadVertexBuffer(instanceVbo);
            vboCapacity = Math.Max(bytes, 64 * 1024) * 2;
            instanceVbo = Rlgl.LoadVertexBuffer(null, vboCapacity, true);
        }
        fixed (Instance* p = upload) Rlgl.UpdateVertexBuffer(instanceVbo, p, bytes, 0);
    }

    /// <summary>
    /// Puts whole batches in order of their nearest piece, so what is in front fills the depth buffer first
    /// and the pixels it hides are never shaded: the ground, centred far off, goes after the towers on it.
    /// </summary>
    private void OrderBatchesNearFirst()
    {
        int batches = 0;
        for (int i = 0; i < opaqueCount;)
        {
            int start = i++;
            while (i < opaqueCount && SameBatch(items[opaqueOrder[start]], items[opaqueOrder[i]])) i++;
            // Within a batch the nearest piece sorted first; its distance sits in the key's low bits.
            batchKeys[batches] = ((opaqueKeys[start] & DistanceMask) << 20) | (uint)batches;
            batchOrder[batches] = batches;
            batchStart[batches] = start;
            batchLength[batches++] = i - start;
        }
        Array.Sort(batchKeys, batchOrder, 0, batches);
        int next = 0;
        for (int b = 0; b < batches; b++)
        {
            int first = batchStart[batchOrder[b]];
            for (int k = 0; k < batchLength[batchOrder[b]]; k++) reordered[next++] = opaqueOrder[first + k];
        }
        Array.Copy(reordered, opaqueOrder, opaqueCount);
    }

    public void DrawOpaque(MeshShader shader)
    {
        drawCalls = instancesDrawn = trianglesDrawn = 0;
        trianglesSinceHandOver = 0;
        shader.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        // Opaque pixels replace what is under them: blending them would only make a software rasterizer
        // read every covered pixel back for nothing.
        Rlgl.DisableColorBlend();
        int i = 0;
        while (i < opaqueCount)
        {
            int start = i;
            ref Item first = ref items[opaqueOrder[i]];
            // The key only groups; a run ends wherever the state really differs (ids can wrap).
            i++;
            while (i < opaqueCount && SameBatch(first, items[opaqueOrder[i]])) i++;
            int triangles = Draw(shader, first, start, i - start);
            if (!GlDirect.softwareRenderer) continue;
            trianglesSinceHandOver += triangles;
            if (trianglesSinceHandOver < HandOverTriangles && i < opaqueCount) continue;
            GlDirect.Flush();
            trianglesSinceHandOver = 0;
        }
        Rlgl.EnableColorBlend();
    }

    private static bool SameBatch(in Item a, in Item b)
        => a.mesh == b.mesh && a.texture == b.texture && a.lit == b.lit && a.twoSided == b.twoSided && a.mirrored == b.mirrored
            && a.runCount == 0 && b.runCount == 0 && a.facings == b.facings;

    public void DrawBlended(MeshShader shader)
    {
        if (blendCount == 0) return;
        Rlgl.DisableDepthMask();
        for (int i = 0; i < blendCount; i++)
        {
            Item it = items[blendOrder[i]];
            shader.SetBlendMode(it.blend == MeshShader.BlendAdd ? BlendMode.Additive : BlendMode.Alpha);
            Draw(shader, it, opaqueCount + i, 1);
        }
        Rlgl.EnableDepthMask();
        shader.SetBlendMode(BlendMode.Alpha);
    }

    /// <summary>Draws <paramref name="instances"/> copies from instance <paramref name="first"/> on; returns the triangles sent.</summary>
    private int Draw(MeshShader shader, in Item it, int first, int instances)
    {
        shader.SetShading(it.lit, it.blend);
        shader.SetBandShare(it.mesh.bandShare);
        if (it.twoSided) Rlgl.DisableBackfaceCulling();
        else
        {
            Rlgl.EnableBackfaceCulling();
            // Our front faces wind clockwise, which GL calls the back; a mirrored instance winds the other way.
            Rlgl.SetCullFace(it.mirrored ? CullBack : CullFront);
        }
        Rlgl.EnableTexture(it.texture);
        Rlgl.EnableVertexArray(it.mesh.vao);
        Rlgl.EnableVertexBuffer(instanceVbo);
        int offset = first * InstanceBytes;
        for (uint c = 0; c < 4; c++) InstanceAttribute(shader.transformSlot + c, offset + (int)c * 16);
        InstanceAttribute(shader.colorSlot, offset + 64);
        InstanceAttribute(shader.emissionSlot, offset + 80);
        InstanceAttribute(shader.uvSlot, offset + 96);
        int elements = 0;
        if (it.mesh.facings is FacingGroup[] groups && it.facings != it.mesh.allFacings)
        {
            elements = DrawFacings(groups, it.facings, instances);
        }
        else if (it.runCount > 0)
        {
            for (int k = 0; k < it.runCount; k++)
            {
                int run = it.runStart + 2 * k;
                Rlgl.DrawVertexArrayElementsInstanced(runs[run], runs[run + 1], null, instances);
                elements += runs[run + 1];
            }
            drawCalls += it.runCount;
        }
        else
        {
            if (it.mesh.indexed) Rlgl.DrawVertexArrayElementsInstanced(0, it.mesh.elementCount, null, instances);
            else Rlgl.DrawVertexArrayInstanced(0, it.mesh.elementCount, instances);
            elements = it.mesh.elementCount;
            drawCalls++;
        }
        Rlgl.DisableVertexArray();
        instancesDrawn += instances;
        int triangles = elements / 3 * instances;
        trianglesDrawn += triangles;
        return triangles;
    }

    /// <summary>Each group seen, neighbours in one call.</summary>
    private int DrawFacings(FacingGroup[] groups, int seen, int instances)
    {
        int start = 0, end = 0, elements = 0;
        for (int g = 0; g < groups.Length; g++)
        {
            if ((seen & (1 << g)) == 0) continue;
            if (groups[g].firstIndex != end)
            {
                elements += DrawRun(start, end - start, instances);
                start = groups[g].firstIndex;
            }
            end = groups[g].firstIndex + groups[g].indexCount;
        }
        elements += DrawRun(start, end - start, instances);
        return elements;
    }

    private int DrawRun(int first, int count, int instances)
    {
        if (count <= 0) return 0;
        Rlgl.DrawVertexArrayElementsInstanced(first, count, null, instances);
        drawCalls++;
        return count;
    }

    // Sign of the determinant of the rotation-and-scale part: negative for a mirror image.
    private static float Determinant3(in Matrix4x4 m)
        => m.M11 * (m.M22 * m.M33 - m.M23 * m.M32) - m.M12 * (m.M21 * m.M33 - m.M23 * m.M31) + m.M13 * (m.M21 * m.M32 - m.M22 * m.M31);

    private static void InstanceAttribute(uint slot, int offset)
    {
        Rlgl.SetVertexAttribute(slot, 4, Rlgl.FLOAT, false, InstanceBytes, offset);
        Rlgl.EnableVertexAttribute(slot);
        Rlgl.SetVertexAttributeDivisor(slot, 1);
    }

    /// <summary>Leaves GL culling as raylib's 2D drawing expects it.</summary>
    public static void RestoreCulling()
    {
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
    }

    public void Unload()
    {
        if (instanceVbo != 0) Rlgl.UnloadVertexBuffer(instanceVbo);
        instanceVbo = 0;
        vboCapacity = 0;
    }
}
