using Highline.Engine;

namespace Highline.Game.Level.Traps;

/// <summary>
/// The level's extra traps as one switch: the flow shows or hides this object, and every trap of
/// the course arms or disarms with it. With no group in the scene every trap stands.
/// </summary>
public sealed class TrapGroup : Behaviour
{
    private static TrapGroup? instance;

    /// <summary>True while the traps stand.</summary>
    public static bool Shown => !IsAlive(instance) || instance!.gameObject.activeInHierarchy;

    /// <summary>
    /// Makes the scene's group. It is known from the start, not from its Awake: the first level may hide
    /// it before it ever wakes, and an unknown group would leave every trap standing.
    /// </summary>
    public static TrapGroup Create()
    {
        TrapGroup group = new GameObject("TrapGroup").AddComponent<TrapGroup>();
        instance = group;
        return group;
    }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
