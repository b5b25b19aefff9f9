namespace Highline.Game.Player;

/// <summary>Handed to the could-die listeners; one of them may ask for the death to wait (the death screen).</summary>
public sealed class PossiblePause
{
    public bool shouldPause;

    public PossiblePause(bool shouldDirectlyPause) { shouldPause = shouldDirectlyPause; }
}
