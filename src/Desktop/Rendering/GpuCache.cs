using Highline.Engine;

namespace Highline.Desktop.Rendering;

/// <summary>
/// Meshes and textures on the GPU, uploaded on first use and again when their version changes. Anything
/// not drawn for a while is released, so destroyed levels don't hold GPU memory.
/// </summary>
internal sealed class GpuCache
{
    private const int SweepEvery = 600;
    private const int IdleFrames = 1800;

    private readonly Dictionary<Mesh, GpuMesh> meshes = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Texture2D, GpuTexture> textures = new(ReferenceEqualityComparer.Instance);
    // Meshes that failed to upload, with the version that failed.
    private readonly Dictionary<Mesh, int> badMeshes = new(ReferenceEqualityComparer.Instance);
    private readonly List<Mesh> meshScratch = new();
    private readonly List<Texture2D> textureScratch = new();
    private int nextMeshId = 1;
    private int frame;
    // What went up since the last report: start-up is judged by the first frame, which uploads the most.
    public long uploadTicks;
    public int uploads, uploadedTriangles, textureUploads;

    public string TakeUploadReport()
    {
        string report = $"{uploads} meshes ({uploadedTriangles} triangles) and {textureUploads} textures uploaded in {uploadTicks * 1000.0 / System.Diagnostics.Stopwatch.Frequency:F0} ms";
        uploads = uploadedTriangles = textureUploads = 0;
        uploadTicks = 0;
        return report;
    }

    public void BeginFrame()
    {
        frame++;
        if (frame % SweepEvery == 0) Sweep();
    }

    /// <summary>The uploaded mesh, or null when it can't be drawn (empty or malformed: logged once per version).</summary>
    public GpuMesh? Mesh(Mesh mesh)
    {
        meshes.TryGetValue(mesh, out GpuMesh? gpu);
        if (gpu is not null && gpu.version == mesh.version)
        {
            gpu.lastUsedFrame = frame;
            return gpu;
        }
        if (gpu is null && badMeshes.TryGetValue(mesh, out int badVersion) && badVersion == mesh.version) return null;
        gpu?.Release();
        long t = System.Diagnostics.Stopwatch.GetTimestamp();
        gpu = GpuMesh.Upload(mesh, gpu?.id ?? nextMeshId++);
        uploadTicks += System.Diagnostics.Stopwatch.GetTimestamp() - t;
        uploads++;
        uploadedTriangles += mesh.triangles.Length / 3;
        if (gpu is null)
        {
            meshes.Remove(mesh);
            badMeshes[mesh] = mesh.version;
            return null;
        }
        badMeshes.Remove(mesh);
        meshes[mesh] = gpu;
        gpu.lastUsedFrame = frame;
        return gpu;
    }

    public uint Texture(Texture2D? texture, uint fallback)
    {
        if (texture is null) return fallback;
        if (!textures.TryGetValue(texture, out GpuTexture? gpu))
        {
            long t = System.Diagnostics.Stopwatch.GetTimestamp();
            gpu = GpuTexture.Upload(texture);
            textures.Add(texture, gpu);
            uploadTicks += System.Diagnostics.Stopwatch.GetTimestamp() - t;
            textureUploads++;
        }
        else if (gpu.version != texture.version) gpu.Refresh(texture);
        gpu.lastUsedFrame = frame;
        return gpu.id;
    }

    private void Sweep()
    {
        foreach (var (mesh, gpu) in meshes)
            if (frame - gpu.lastUsedFrame > IdleFrames) meshScratch.Add(mesh);
        foreach (Mesh m in meshScratch)
        {
            meshes[m].Release();
            meshes.Remove(m);
        }
        meshScratch.Clear();
        foreach (var (tex, gpu) in textures)
            if (frame - gpu.lastUsedFrame > IdleFrames) textureScratch.Add(tex);
        foreach (Texture2D t in textureScratch)
        {
            textures[t].Release();
            textures.Remove(t);
        }
        textureScratch.Clear();
    }

    public void Clear()
    {
        foreach (GpuMesh g in meshes.Values) g.Release();
        foreach (GpuTexture t in textures.Values) t.Release();
        meshes.Clear();
        textures.Clear();
        badMeshes.Clear();
    }
}
