using Highline.Engine;

namespace Highline.Game.Common;

/// <summary>
/// Remembers which runtime a static list belongs to. Tests and tools run many runtimes in one
/// process and drop each without destroying its objects, so a list filled by an earlier runtime
/// must be emptied before the current one reads it.
/// </summary>
public sealed class RuntimeScope
{
    private Runtime? owner;

    /// <summary>True once per new runtime: the caller empties its lists then.</summary>
    public bool IsNewRuntime()
    {
        if (ReferenceEquals(owner, Runtime.Current)) return false;
        owner = Runtime.Current;
        return true;
    }
}
