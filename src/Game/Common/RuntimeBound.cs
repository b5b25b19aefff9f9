using Highline.Engine;

namespace Highline.Game.Common;

/// <summary>
/// A static reference to one object of the running scene. Tests and tools run many runtimes in
/// one process and drop each without destroying its objects: an object kept by an earlier runtime
/// reads as none.
/// </summary>
public struct RuntimeBound<T> where T : class
{
    private T? value;
    private Runtime? owner;

    public readonly T? Get() => Runtime.HasCurrent && ReferenceEquals(owner, Runtime.Current) ? value : null;

    public void Set(T? v)
    {
        value = v;
        owner = v is null || !Runtime.HasCurrent ? null : Runtime.Current;
    }
}
