using Highline.Game.Persistence;

namespace Highline.Game.Flow;

/// <summary>
/// The level number races are built for: the saved one, or the one the command line started the
/// run at. A run started at a level of its own advances its own number; the saved level is then
/// left as it was, while everything else (coins, flags) is saved as usual.
/// </summary>
public sealed class RaceLevel
{
    private int? own;

    public RaceLevel(int? startLevel) { own = startLevel; }

    public int current => own ?? SC_SaveManager.saveContainer.i_levels;

    /// <summary>One level further after a win (the caller saves).</summary>
    public void Advance()
    {
        if (own is int n) own = n + 1;
        else SC_SaveManager.saveContainer.i_levels++;
    }

    /// <summary>The development keys: the saved level changes (and is saved), and a run of its own follows it.</summary>
    public void SetSaved(int level)
    {
        SC_SaveManager.saveContainer.i_levels = level;
        if (own is not null) own = level;
        SC_SaveManager.Save();
    }
}
