namespace Highline.Game.MiniGames.Castle;

/// <summary>The player's units: small, and the two big shots.</summary>
public enum TYPE_BOT { NONE = 0, BIGX2 = 1, BIGX3 = 2 }

/// <summary>The castles' units: small, and the two big ones every round of spawning ends with.</summary>
public enum TYPE_ENEMY { NONE = 0, ENEMY_X2 = 1, ENEMY_X3 = 2 }

/// <summary>What a gate does to the units that walk through it.</summary>
public enum ASMD { Add = 0, Mul = 1 }

/// <summary>The battle's global state: the wave being fought, 1 to 3.</summary>
public static class ConstantGame
{
    public static int NUMBER_WAVE = 1;
    public const int WaveCount = 3;
}
