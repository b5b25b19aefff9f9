namespace Highline.Game.Services.Ads;

// The adapter across the start-up scenes: it is made once, in the run's first scene, and kept.
public partial class AdAdapter
{
    /// <summary>Set while the start-up scenes run: the app-open ad waits for the game, not the splash.</summary>
    public bool holdAppOpen;

    /// <summary>The adapter of this run, if one exists.</summary>
    public static AdAdapter? live => instance is { IsDestroyed: false } a && a.isOfThisRuntime ? a : null;
}
