namespace Highline.Game.MiniGames.BlockWall;

// The name the rest of the game knows this state by; it is all lower case on purpose.
#pragma warning disable CS8981
public enum cubestatus
#pragma warning restore CS8981
{
    notTouched = 0,
    touched = 1,
}
