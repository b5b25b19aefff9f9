namespace Highline.Game.Level.City;

/// <summary>How the world bends and the towers lean on a level. Only the first five are ever drawn.</summary>
public enum e_curved_state
{
    None = 0,
    Up = 1,
    Down = 2,
    Left = 3,
    Right = 4,
    ZigZagHor = 5,
    UpDown = 6,
    All = 7,
}
