namespace Highline.Engine;

/// <summary>
/// Every live renderer, line, particle system and camera of a runtime. Components join while they are
/// enabled and active in the hierarchy, so the desktop renderer walks these lists instead of the scene tree.
/// </summary>
internal sealed class RenderRegistry
{
    public readonly RenderList<MeshRenderer> meshRenderers = new();
    public readonly RenderList<LineRenderer> lineRenderers = new();
    public readonly RenderList<ParticleSystem> particleSystems = new();
    public readonly RenderList<Camera> cameras = new();

    private readonly List<Camera> camerasByDepth = new();
    private int sortedListVersion = -1, sortedDepthVersion = -1;
    private int depthVersion;
    private int liveCounter;
    private uint effectSeed = 0x9E3779B9u;

    /// <summary>A fresh seed for each new effect's own generator, in creation order.</summary>
    internal uint NextEffectSeed()
    {
        effectSeed = unchecked(effectSeed * 747796405u + 2891336453u);
        return effectSeed;
    }

    internal void MarkCameraOrderChanged() => depthVersion++;

    internal void AddCamera(Camera c)
    {
        c.liveOrder = ++liveCounter;
        cameras.Add(c);
    }

    /// <summary>Live cameras, lowest depth first; cameras of equal depth keep the order they went live in.</summary>
    public List<Camera> CamerasByDepth()
    {
        if (sortedListVersion == cameras.version && sortedDepthVersion == depthVersion) return camerasByDepth;
        camerasByDepth.Clear();
        for (int i = 0; i < cameras.count; i++) camerasByDepth.Add(cameras[i]);
        // Insertion sort: stable, allocation-free, and the list is a handful long.
        for (int i = 1; i < camerasByDepth.Count; i++)
        {
            Camera c = camerasByDepth[i];
            int j = i - 1;
            while (j >= 0 && Later(camerasByDepth[j], c))
            {
                camerasByDepth[j + 1] = camerasByDepth[j];
                j--;
            }
            camerasByDepth[j + 1] = c;
        }
        sortedListVersion = cameras.version;
        sortedDepthVersion = depthVersion;
        return camerasByDepth;
    }

    private static bool Later(Camera a, Camera b) => a.depth > b.depth || (a.depth == b.depth && a.liveOrder > b.liveOrder);
}
