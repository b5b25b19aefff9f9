using Highline.Engine;

namespace Highline.Game.Services.Ads;

/// <summary>
/// The advertisement side of a race, as far as the race needs it today: how long after a death the
/// skip offer waits, and whether a game is under way (interstitials keep their distance from it).
/// </summary>
public sealed class AdManager : Behaviour
{
    public const float DefaultAdMenuDelay = 1f;

    public static AdManager? Instance;

    /// <summary>A race, a duel or a mini-game is being played.</summary>
    public static bool b_IsInGame;

    /// <summary>Real seconds from a race death to the death screen's offer.</summary>
    public float adMenuDelay = DefaultAdMenuDelay;

    /// <summary>The delay in force: the scene's manager's, or the default when the scene has none.</summary>
    public static float MenuDelay => Instance is { IsDestroyed: false } ads ? ads.adMenuDelay : DefaultAdMenuDelay;

    protected override void Awake()
    {
        Instance = this;
        // A new race scene starts outside a game, whatever an earlier run left behind.
        b_IsInGame = false;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
