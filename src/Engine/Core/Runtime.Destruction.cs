namespace Highline.Engine;

// Destruction is deferred to the destruction phase so no list is changed while it is walked and
// a destroyed object is still found by searches for the rest of its frame.
public sealed partial class Runtime
{
    private readonly List<EngineObject> destroyQueue = new();
    private readonly List<EngineObject> destroyBatch = new();
    private readonly List<(EngineObject obj, double at)> timedDestroys = new();
    private bool flushing;

    internal void RequestDestroy(EngineObject obj)
    {
        obj.destroyRequested = true;
        destroyQueue.Add(obj);
    }

    internal void ScheduleDestroy(EngineObject obj, float delay) => timedDestroys.Add((obj, Clock.gameTime + delay - Clock.Slack(delay)));

    private void ProcessTimedDestroys()
    {
        if (timedDestroys.Count == 0) return;
        int write = 0;
        for (int i = 0; i < timedDestroys.Count; i++)
        {
            var entry = timedDestroys[i];
            if (Clock.gameTime >= entry.at) EngineObject.Destroy(entry.obj);
            else if (!entry.obj.IsDestroyed) timedDestroys[write++] = entry;
        }
        timedDestroys.RemoveRange(write, timedDestroys.Count - write);
    }

    /// <summary>Tears down everything queued; OnDestroy may queue more, which goes in the same flush.</summary>
    internal void FlushDestroyed()
    {
        if (flushing) return; // a hook reached here again: the outer loop picks the new entries up
        flushing = true;
        try
        {
            while (destroyQueue.Count > 0)
            {
                destroyBatch.AddRange(destroyQueue);
                destroyQueue.Clear();
                for (int i = 0; i < destroyBatch.Count; i++)
                {
                    EngineObject obj = destroyBatch[i];
                    if (obj.IsDestroyed) continue;
                    if (obj is GameObject go) TeardownTree(go, detach: true);
                    else if (obj is Component c) TeardownComponent(c);
                }
                destroyBatch.Clear();
            }
        }
        finally { flushing = false; }
    }

    private static void TeardownComponent(Component c)
    {
        if (c.gameObject.IsDestroyed) return;
        c.Teardown();
        c.gameObject.components.Remove(c);
        c.gameObject.componentsVersion++;
    }

    private static void TeardownChildren(List<Transform> kids)
    {
        bool found = true;
        while (found)
        {
            found = false;
            for (int i = kids.Count - 1; i >= 0; i--)
            {
                if (i >= kids.Count || kids[i].gameObject.IsDestroyed) continue;
                TeardownTree(kids[i].gameObject, detach: false);
                found = true;
            }
        }
    }

    private static void TeardownTree(GameObject go, bool detach)
    {
        if (go.IsDestroyed) return;
        // Children first so a parent's OnDestroy still finds its own components. Hooks may move
        // children around; re-check the bounds on every step.
        var kids = go.transform.children;
        TeardownChildren(kids);
        var comps = go.components;
        for (int i = comps.Count - 1; i >= 0; i--)
            if (i < comps.Count && comps[i] is not Transform) comps[i].Teardown();
        // An OnDestroy above may have parented new objects here: they go down with the tree.
        TeardownChildren(kids);
        if (detach)
        {
            if (go.transform.parent is not null) go.transform.parent.children.Remove(go.transform);
            else go.DetachFromScene();
        }
        go.MarkDestroyed();
    }
}
