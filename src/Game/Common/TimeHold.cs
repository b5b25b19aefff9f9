using Highline.Engine;

namespace Highline.Game.Common;

/// <summary>
/// Screens that cover the race and freeze it (the death screen, an ad) hold the time scale at 0.
/// The slow motions write the time scale every frame; they wait while any hold is taken, or the
/// first boost of a frozen race would set the game running under the screen.
/// </summary>
public static class TimeHold
{
    private static readonly RuntimeScope scope = new();
    private static readonly HashSet<object> holders = new();

    public static bool isHeld
    {
        get
        {
            Refresh();
            return holders.Count > 0;
        }
    }

    /// <summary>Freezes game time for <paramref name="holder"/>; taking it twice is one hold.</summary>
    public static void Take(object holder)
    {
        Refresh();
        holders.Add(holder);
        Time.timeScale = 0f;
    }

    /// <summary>Gives up <paramref name="holder"/>'s hold; the time scale is the caller's to set again.</summary>
    public static void Release(object holder)
    {
        Refresh();
        holders.Remove(holder);
    }

    /// <summary>Whether a holder other than <paramref name="holder"/> still freezes the game.</summary>
    public static bool HeldByOtherThan(object holder)
    {
        Refresh();
        return holders.Count > (holders.Contains(holder) ? 1 : 0);
    }

    // Tests run many runtimes in one process; a hold of a dropped runtime must not freeze the next.
    private static void Refresh()
    {
        if (scope.IsNewRuntime()) holders.Clear();
    }
}
