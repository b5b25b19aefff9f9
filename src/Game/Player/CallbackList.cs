namespace Highline.Game.Player;

/// <summary>A parameterless listener list raised in subscription order; raising with no listeners is a no-op.</summary>
public sealed class CallbackList
{
    private readonly List<Action> listeners = new();

    public int Count => listeners.Count;
    public void Add(Action a) => listeners.Add(a);
    public void Remove(Action a) => listeners.Remove(a);

    public void Raise()
    {
        for (int i = 0; i < listeners.Count; i++) listeners[i]();
    }
}
