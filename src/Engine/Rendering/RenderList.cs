namespace Highline.Engine;

/// <summary>Something a <see cref="RenderList{T}"/> can find in constant time.</summary>
internal interface IRenderListed
{
    int renderListIndex { get; set; }
}

/// <summary>
/// A dense list with constant-time add and remove (the last item fills the gap). The renderer walks it
/// every frame, so it never allocates once it has grown to the scene's size.
/// </summary>
internal sealed class RenderList<T> where T : class, IRenderListed
{
    private T[] items = new T[16];

    public int count { get; private set; }
    /// <summary>Bumped on every add and remove, so sorted views know when to re-sort.</summary>
    public int version { get; private set; }

    public T this[int index] => items[index];

    public void Add(T item)
    {
        if (item.renderListIndex >= 0) return;
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        item.renderListIndex = count;
        items[count++] = item;
        version++;
    }

    public void Remove(T item)
    {
        int i = item.renderListIndex;
        if (i < 0 || i >= count || items[i] != item) return;
        T last = items[--count];
        items[i] = last;
        last.renderListIndex = i;
        items[count] = null!;
        item.renderListIndex = -1;
        version++;
    }
}
