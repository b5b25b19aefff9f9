namespace Highline.Engine;

// Objects built by a template or a scene builder stay asleep until the outermost build is done;
// then every one of them wakes, in creation order. A build started from an Awake (a template that
// instantiates another) wakes its own objects before returning.
public sealed partial class Runtime
{
    private readonly List<GameObject> constructed = new();
    private int constructionDepth;
    private int batchStart;

    /// <summary>How many builds are in progress (nested templates count each).</summary>
    internal int ConstructionDepth => constructionDepth;

    internal void NoteCreated(GameObject go)
    {
        if (constructionDepth == 0) return;
        go.underConstruction = true;
        constructed.Add(go);
    }

    internal void BeginConstruction()
    {
        if (constructionDepth++ == 0) batchStart = constructed.Count;
    }

    internal void EndConstruction()
    {
        if (--constructionDepth > 0) return;
        int start = batchStart, end = constructed.Count;
        for (int i = start; i < end; i++) constructed[i].underConstruction = false;
        for (int i = start; i < end; i++)
        {
            GameObject go = constructed[i];
            if (!go.IsDestroyed) go.WakeComponents();
        }
        constructed.RemoveRange(start, constructed.Count - start);
    }
}
