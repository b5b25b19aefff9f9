namespace Highline.Engine;

/// <summary>
/// A list of handlers raised by a widget. Adding or removing a handler swaps in a new array, so a
/// handler may unsubscribe (or subscribe others) while the event is being raised, and raising it
/// allocates nothing. A handler that throws is logged and the others still run.
/// </summary>
public sealed class UiEvent
{
    private Action[] handlers = Array.Empty<Action>();

    public int listenerCount => handlers.Length;

    public void AddListener(Action handler) => handlers = UiEventList.With(handlers, handler);
    public void RemoveListener(Action handler) => handlers = UiEventList.Without(handlers, handler);
    public void RemoveAllListeners() => handlers = Array.Empty<Action>();

    public void Invoke()
    {
        var list = handlers;
        for (int i = 0; i < list.Length; i++)
        {
            try { list[i](); }
            catch (Exception e) { Log.Error($"UI event handler failed: {e}"); }
        }
    }
}

/// <summary>A <see cref="UiEvent"/> that passes a value (a toggle's state, a slider's value, pointer data).</summary>
public sealed class UiEvent<T>
{
    private Action<T>[] handlers = Array.Empty<Action<T>>();

    public int listenerCount => handlers.Length;

    public void AddListener(Action<T> handler) => handlers = UiEventList.With(handlers, handler);
    public void RemoveListener(Action<T> handler) => handlers = UiEventList.Without(handlers, handler);
    public void RemoveAllListeners() => handlers = Array.Empty<Action<T>>();

    public void Invoke(T value)
    {
        var list = handlers;
        for (int i = 0; i < list.Length; i++)
        {
            try { list[i](value); }
            catch (Exception e) { Log.Error($"UI event handler failed: {e}"); }
        }
    }
}

internal static class UiEventList
{
    internal static T[] With<T>(T[] list, T item) where T : Delegate
    {
        if (item is null) return list;
        var n = new T[list.Length + 1];
        Array.Copy(list, n, list.Length);
        n[^1] = item;
        return n;
    }

    internal static T[] Without<T>(T[] list, T item) where T : Delegate
    {
        // The last matching subscription goes, like removing one handler from an event.
        for (int i = list.Length - 1; i >= 0; i--)
        {
            if (!list[i].Equals(item)) continue;
            var n = new T[list.Length - 1];
            Array.Copy(list, 0, n, 0, i);
            Array.Copy(list, i + 1, n, i, list.Length - i - 1);
            return n;
        }
        return list;
    }
}
