namespace Highline.Game.MiniGames;

/// <summary>The mini-games played on the race scene. Game2 and Game3 have no button and set nothing up.</summary>
public enum MiniGame
{
    None = -1,
    Game1 = 0,
    Game2 = 1,
    Game3 = 2,
    CountMaster = 3,
    Slap = 4,
}
