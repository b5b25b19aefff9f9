namespace Highline.Engine;

/// <summary>
/// Engine tickables of one phase. Removing one while the phase runs (a particle system that
/// finishes and unregisters itself) leaves a hole that is squeezed out afterwards, so no
/// neighbour is skipped.
/// </summary>
internal sealed class TickList
{
    private readonly List<IEngineTickable?> items = new();
    private bool ticking;
    private bool hasHoles;

    internal void Add(IEngineTickable t)
    {
        if (items.Contains(t)) return;
        items.Add(t);
    }

    internal void Remove(IEngineTickable t)
    {
        int i = items.IndexOf(t);
        if (i < 0) return;
        if (ticking) { items[i] = null; hasHoles = true; }
        else items.RemoveAt(i);
    }

    internal void TickAll()
    {
        ticking = true;
        try
        {
            for (int i = 0; i < items.Count; i++)
            {
                IEngineTickable? t = items[i];
                if (t is null) continue;
                try { t.EngineTick(); }
                catch (Exception e) { Log.Error($"Engine tick of {t.GetType().Name} failed: {e}"); }
            }
        }
        finally { ticking = false; }
        if (hasHoles)
        {
            items.RemoveAll(static t => t is null);
            hasHoles = false;
        }
    }
}
